/*
 * Fetches the coupons when the box opens, serves them to the list as its data source, and receives
 * one or all of them through the same routine. The rows in _cellData are the shared state:
 * ShowRows replaces them, redraws the list and updates the badge count. After a receipt, the rows
 * that the server confirmed are removed without a new fetch.
 */
namespace Trovik;

/// <summary>Lists the coupons, and receives them one by one or all at once.</summary>
internal sealed class CouponPresenter : Presenter, IScrollerSource
{
    private readonly CouponView _view;
    private List<CouponCellData> _cellData = [];
    /// <summary>
    /// The latest receive request; while it runs, no other may start.
    /// </summary>
    private Routine? _receiveRoutine;

    public CouponPresenter(CouponView view, CouponEvent events) : base(view.Node)
    {
        _view = view;
        events.OnBack += OnBack;
        events.OnReceiveAll += OnReceivedAll;
    }

    public void Open()
    {
        _view.Show();
        StartRoutine(FetchCouponList());
    }

    public int GetNumberOfCells(Scroller scroller) => _cellData.Count;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => CouponCell.Height;

    public ScrollerCell GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(CouponCell.Create);
        // The handler is assigned, not added, so a reused cell does not call it twice.
        cell.OnReceiveButtonClicked = OnReceived;
        cell.UpdateCell(_cellData[dataIndex]);
        return cell;
    }

    private void OnBack() => _view.Hide(forceHide: true);

    private void OnReceived(int index) => Receive([_cellData[index]]);

    private void OnReceivedAll()
    {
        // Receive checks the routine again, since another request may have begun by the time the
        // player confirms.
        if (!_receiveRoutine.IsRunning() && _cellData.Count > 0)
            OpenConfirmWithLocalizedKey("", "cpn_confirm_receive_all", () => Receive(_cellData));
    }

    private void Receive(List<CouponCellData> rows)
    {
        // The ids are copied into a new list here, so the request does not depend on later changes
        // to the rows.
        if (!_receiveRoutine.IsRunning())
            _receiveRoutine = StartRoutine(ReceiveCoupon([.. rows.Select(row => row.CouponId)]));
    }

    private void ShowRows(IEnumerable<CouponCellData> rows)
    {
        // The earliest deadline comes first, but coupons without one hold 0 and therefore stand
        // above them all.
        _cellData = [.. rows.OrderBy(row => row.FinishedAt)];
        _view.ShowList(this, isEmpty: _cellData.Count == 0);
        UserData.Instance.CouponCount.Value = _cellData.Count;
    }

    private IEnumerator FetchCouponList()
    {
        using var request = ApiRequest.Create(ApiType.ListCoupon);
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ListCouponApi? response))
            OpenApiErrorPopup(request);
        else if (!GotoTitleIfNeed())
            ShowRows(response.coupons.Select(coupon => new CouponCellData(coupon)));
    }

    private IEnumerator ReceiveCoupon(List<string> coupons)
    {
        var body = new ApiRequestSchema.ReceiveCouponApi { coupon_ids = coupons };
        ApiResponseSchema.ReceiveCouponApi? response;

        // The indicator must be gone before the first message waits for its OK.
        using (new ConnectingScope())
        using (var request = ApiRequest.Create(ApiType.ReceiveCoupon, body))
        {
            yield return request.Send();
            if (!request.TryRead(out response))
            {
                OpenApiErrorPopup(request);
                yield break;
            }
        }

        if (GotoTitleIfNeed())
            yield break;
        // Only coupons that the server lists as received are credited; the others keep their rows.
        var received = _cellData.FindAll(row => response.coupon_ids.Contains(row.CouponId));
        foreach (var row in received)
            UserData.Instance.AddItem(row.ItemType, row.ItemId, row.ItemCount);
        foreach (var exchange in response.exchanges)
        {
            // Each exchange waits for the player's OK before its item is added, so the messages
            // come one at a time.
            yield return new WaitPopupOK("", LocalizeUtil.GetExchangeMessage(exchange));
            UserData.Instance.AddItem(exchange.to.type_id, exchange.to.extra_type_id, exchange.to.amount);
        }

        var result = GlobalCanvas.UIStack.PushTemplate(ItemReceivedPopup.Create);
        // A single coupon shows its item. Several requested at once show only how many the server
        // accepted, even if that is one.
        if (coupons.Count == 1 && received is [var only, ..])
            result.Open(only.ItemType, only.ItemId, only.ItemCount);
        else
            result.Open(response.coupon_ids.Count);
        // Except compares the row objects themselves, which works because the received rows were
        // taken from this same list.
        ShowRows(_cellData.Except(received));
    }
}
