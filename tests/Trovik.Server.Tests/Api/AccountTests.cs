using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Trovik.Server.Tests.Api;

public sealed class AccountTests : ApiTestBed
{
    [Fact]
    public async Task ADeviceChangeMovesTheAccountOnceAndSignsTheOldDeviceOut()
    {
        await Me.Ok("profile/name", new { name = " ゆき \"Yuki\" " });
        await Me.Ok("configuration", new { configuration = new { json = """{"1":false}""" } });
        var code = await NewCode();
        var phone = NewDevice();

        var moved = await phone.Migrate(Me.Id, $" {code.ToLowerInvariant()} ");

        Assert.Equal("""{"1":false}""", $"{moved["configuration.json"]}");
        Assert.True((await phone.Login()).IsOk);
        Assert.Equal("ゆき \"Yuki\"", $"{(await phone.Ok("home"))["profile.name"]}");
        Assert.Equal((401, 1101), (await Me.Send("home")).Refusal);
        Assert.Equal((401, 1102), (await Me.Login()).Refusal);
        Assert.False((await NewDevice().Migrate(Me.Id, code)).IsOk);
    }

    [Fact]
    public async Task ADeviceChangeWhoseAnswerWasLostCanBeRepeatedByThatDeviceAlone()
    {
        var code = await NewCode();
        var phone = NewDevice();
        phone.Http.DefaultRequestHeaders.Add("Cookie", "trovik_attempt=same-run");
        await phone.Migrate(Me.Id, code);

        Assert.False((await NewDevice().Migrate(Me.Id, code)).IsOk);
        Assert.True((await phone.Migrate(Me.Id, code)).IsOk);
        Assert.True((await phone.Login()).IsOk);
        Assert.False((await phone.Migrate(Me.Id, code)).IsOk);
    }

    [Theory]
    [InlineData(4, 23, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 24, false)]
    public async Task ACodeLastsADayAndFiveWrongTries(int wrongTries, int hours, bool works)
    {
        var code = await NewCode();
        for (var i = 0; i < wrongTries; i++)
            await NewDevice().Migrate(Me.Id, "WRONG");

        Time.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(works, (await NewDevice().Migrate(Me.Id, code)).IsOk);
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClear()
    {
        var cookie = (await Me.Login()).Headers.GetValues("Set-Cookie").Single().Split('=', ';')[1];
        var code = await NewCode();
        await Stop();

        var stored = string.Concat(Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        Assert.Contains("password_hash", stored);
        Assert.All([cookie, code, Me.Password], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task AKilledServerKeepsEverySignInAndEverythingItAnswered()
    {
        await Stop();
        var program = Path.Combine(AppContext.BaseDirectory, "Trovik.Server.dll");
        string[] arguments = [program, "--urls", "http://127.0.0.1:0", "--data", DataFolder, "--content", ContentFolder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var coins = 0;
        try
        {
            Me.Server = new Uri(Regex.Match($"{await process.StandardOutput.ReadLineAsync()}", @"http://\S+").Value);
            for (var i = 0; i < 10; i++)
                coins = (await Me.Redeem(ApiClient.Receipt(1, $"token {i}"))).Coins;
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        await Restart();

        Assert.Equal((10_500, 10_500), (coins, await Me.Coins()));
    }

    [Fact]
    public async Task ADamagedDatabaseStopsTheStartAndIsLeftAlone()
    {
        await Stop();
        var file = Path.Combine(DataFolder, "trovik.db");
        File.WriteAllText(file, "This was a database once, and may be mended.");

        Assert.Contains(file, (await Assert.ThrowsAsync<IOException>(Restart)).Message);
        Assert.StartsWith("This was", File.ReadAllText(file));
    }

    private async Task<string> NewCode() => $"{(await Me.Ok("migration"))["migration.code"]}";
}
