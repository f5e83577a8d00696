/*
 * Follows a request from its creation to the popup that reports its failure. Interceptor stands in
 * for the server: it records what is sent or returns a prepared status, body and headers, and
 * DataRig sends the request and runs the popups. Answer is the usual entry, giving back the
 * request after sending it. The update flags are static and carry over from one answer to the
 * next, so the order of answers within a test matters.
 */
namespace Trovik.Tests.Data;

public sealed class ApiRequestTests : IDisposable
{
    private readonly DataRig _rig = new DataRig().WithPopups();

    private static (bool, bool, bool) Flags =>
        (UserData.ShouldUpdateApplication, UserData.ShouldUpdateDatatable, UserData.ShouldUpdateAsset);

    public void Dispose() => _rig.Dispose();

    // The signatures were computed with sha256sum.
    [Fact]
    public void RequestsAreSignedAsTheyAreSent()
    {
        // These two versions must turn up in the headers as 12 and 34.
        MasterData.Instance.UpdatedAt = 12;
        UserAssetBundleData.Instance.UpdateManifestFromApiResponse(new() { values = [], updated_at = 34 });

        // Parameters of a GET go into the query: the blank becomes +, the ampersand %26, and the
        // boolean is left out.
        AssertSends(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "j a&", ["left_out"] = true, ["n"] = 5 }),
            "GET /api/datatable?suffix=j+a%26&n=5", null, "38757539ac59896c941171bb892b729965eb8060a1172b02e79222439aeb11b8");
        // A POST without parameters still sends an empty JSON object, whereas a GET has no body.
        AssertSends(ApiRequest.Create(ApiType.ReceiveGameReward),
            "POST /api/game_interval_reward/receive", "{}", "0a0dd59b84f8332889d5922470aa4d81c1a22579274ccdc9ee07c9f307a78f2e");
        AssertSends(ApiRequest.Create(ApiType.ProfileName, new() { ["name"] = "Zoë" }), "POST /api/profile/name",
            """{"name":"Zo\u00eb"}""", "93432f3938d74cdbdeb0e634090031b83aeb4ad7d2d2d92bf90517837330e843");
        AssertSends(ApiRequest.Create(ApiType.ShopBuy, new ApiRequestSchema.ShopBuyApi { type_id = 2, extra_type_id = 7 }),
            "POST /api/shop/buy", """{"type_id":2,"extra_type_id":7}""",
            "31b58807b07160039a9cbe63d33270404131ccc2c55cbc0a0438432c0cfe1457");

        // Captures the request inside the interceptor and compares it afterwards. The list starts
        // empty, so a request that was not sent fails too, and Single fails on a header that is
        // missing or doubled.
        void AssertSends(ApiRequest request, string line, string? body, string signature)
        {
            string?[] seen = [];
            Interceptor.Install(sent =>
            {
                string Header(string name) => sent.Headers.GetValues(name).Single();
                seen = [$"{sent.Method} {sent.RequestUri!.PathAndQuery}", sent.Content?.ReadAsStringAsync().Result,
                    sent.Content?.Headers.ContentType?.ToString(),
                    Header("X-MORVASTEL"), Header("X-Datatable-Updated-At"), Header("X-Asset-Updated-At")];
                return Interceptor.Reply("");
            });
            _rig.Send(request);
            var contentType = body == null ? null : "application/json; charset=utf-8";
            Assert.Equal<string?[]>([line, body, contentType, signature, "12", "34"], seen);
        }
    }

    [Fact]
    public void EveryGoodAnswerRewritesTheUpdateFlagsAndARaisedOneLeadsToTheTitle()
    {
        // The header name matches in any case, and "it is true" is enough to raise a flag.
        Answer(200, "", ("x-application-update-required", "it is true"), ("X-Datatable-Update-Required", "true"));
        Assert.Equal((true, true, false), Flags);
        // A failed answer leaves the flags as they were.
        Answer(500, "");
        Assert.Equal((true, true, false), Flags);
        // This good answer clears both flags: the application header is missing, and TRUE in
        // capitals does not count.
        Answer(200, "", ("X-Datatable-Update-Required", "TRUE"));
        Assert.False(_rig.Presenter.GotoTitleIfNeed());

        Answer(200, "", ("X-Asset-Update-Required", "true"));
        Assert.True(_rig.Presenter.GotoTitleIfNeed());
        _rig.Tap("Ok");
        _rig.WaitUntil(() => GlobalCanvas.IsCurrentScene(SceneName.Title));
    }

    [Fact]
    public void ADisposedRequestSaysNothing()
    {
        // The body would fit the type asked for below, but status 400 alone makes TryRead refuse
        // it.
        var request = Answer(400, """{"coupons":[]}""");
        Assert.Equal((400, true, 10), (request.StatusCode, request.IsHttpError, request.Timeout));
        Assert.False(request.TryRead(out ApiResponseSchema.ListCouponApi? _));

        request.Dispose();
        request.Dispose();
        // Setting a value after disposal must be ignored without an exception; the timeout then
        // reads 0, not 30.
        request.Timeout = 30;

        Assert.Equal((0, false, 0), (request.StatusCode, request.IsHttpError, request.Timeout));
        Assert.Null(request.DeserializeResponse<ApiResponseSchema.ListCouponApi>());
        Assert.Null(request.DeserializeResponseToDictionary());
    }

    /// <summary>
    /// A usable error needs an object with a numeric code other than 0; the rest falls back to the
    /// connection text. Code 8 has no text of its own and gets the default. For code 7, strings and
    /// whole numbers fill their places while 1.5 does not, and "$1" must come out literally instead
    /// of as a regex group.
    /// </summary>
    [Theory]
    [InlineData(0, "", "connection")]
    [InlineData(200, "", "connection")]
    [InlineData(200, "<html>Sign in to the hotel's network</html>", "connection")]
    [InlineData(200, """{"code":7,"virtual_currency":{}}""", "connection")]
    [InlineData(502, "<html>Bad gateway</html>", "connection")]
    [InlineData(400, "[7]", "connection")]
    [InlineData(400, """{"code":"7"}""", "connection")]
    [InlineData(400, """{"code":0}""", "connection")]
    [InlineData(400, """{"code":8}""", "default 8")]
    [InlineData(400, """{"code":7,"parameter":[]}""", "${who} ${n} ${x}\ncode 7")]
    [InlineData(400, """{"code":7,"parameter":{"who":"$1","n":3,"x":1.5}}""", "$1 3 ${x}\ncode 7")]
    public void ACallWithoutAUsableAnswerEndsInOnePopup(int status, string body, string expected)
    {
        UseTexts();
        var confirmed = false;
        var request = Answer(status, body);

        Assert.False(request.TryRead(out ApiResponseSchema.HomeApi? _));
        _rig.Presenter.OpenApiErrorPopup(request, () => confirmed = true);

        Assert.Equal(("title", expected), (_rig.Popup.Title, _rig.Popup.Body));
        _rig.Tap("Ok");
        _rig.WaitUntil(() => confirmed);
    }

    [Fact]
    public void MaintenanceLeadsToTheTitleInsteadOfBackToTheCaller()
    {
        // The callback fails the test if it runs, since maintenance must not hand control back to
        // the caller.
        _rig.Presenter.OpenApiErrorPopup(Answer(503, ""), () => Assert.Fail("The caller went on."));

        _rig.Tap("Ok");
        _rig.WaitUntil(() => GlobalCanvas.IsCurrentScene(SceneName.Title));
    }

    /// <summary>
    /// Blanks and a line break around the number are accepted. A missing file or one without a
    /// number gives the connection text.
    /// </summary>
    [Theory]
    [InlineData(200, " {0}\n", "3/4 05:06")]
    [InlineData(404, "{0}", "connection")]
    [InlineData(200, "soon", "connection")]
    public void TheEndOfMaintenanceIsShownInLocalTime(int status, string file, string expected)
    {
        UseTexts();
        // The moment is built in local time and then turned into Unix seconds, so the expected
        // text holds in whatever zone the test runs.
        var end = new DateTimeOffset(new DateTime(2031, 3, 4, 5, 6, 0, DateTimeKind.Local)).ToUnixTimeSeconds();
        Interceptor.Install(_ => Interceptor.Reply(string.Format(file, end), status));

        _rig.Play(_rig.Presenter.CheckMaintenance());

        Assert.Equal(expected, _rig.Popup.Body);
        // The back key must work again once the check is over.
        Assert.False(GlobalCanvas.IsBackKeyIgnored);
    }

    [Fact]
    public void TheHelpPageIsToldAboutTheDevice()
    {
        _rig.Presenter.OpenHelp();
        _rig.Tap("Ok");
        _rig.WaitForGone("CommonPopup");

        // No player exists here, which gives the id -1. Blanks in the device texts are encoded as
        // +.
        Assert.Equal(
            "http://127.0.0.1:5870/production/ja/support/index.html"
            + "?user_id=-1&terminal_model_name=Test+bench&os_type=2&os_version=Test+OS+1.0&app_version=1.0.0",
            Assert.Single(_rig.Device.OpenedUrls));
    }

    /// <summary>
    /// Loads a small set of texts in which api_error_8 is left out on purpose, so that code 8 has
    /// to use the default.
    /// </summary>
    private void UseTexts() => _rig.UpdateTexts("""
        {"api_error_title":"title","api_error_connection":"connection","api_error_default":"default ${error_code}",
         "api_error_code":"code ${error_code}","api_error_7":"${who} ${n} ${x}","ui_ok":"OK","api_maintenance":"",
         "api_maintenance_finished_at":"${month}/${day} ${hour}:${min}"}
        """);

    /// <summary>
    /// Prepares one reply for whatever is asked, sends a Home request and returns it for
    /// inspection. The reply is built inside the callback, so each request gets a fresh one.
    /// </summary>
    private ApiRequest Answer(int status, string body, params (string Name, string Value)[] headers)
    {
        Interceptor.Install(_ =>
        {
            var response = Interceptor.Reply(body, status);
            foreach (var (name, value) in headers)
                response.Headers.Add(name, value);
            return response;
        });
        return _rig.Send(ApiRequest.Create(ApiType.Home));
    }
}
