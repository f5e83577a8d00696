namespace Trovik;

/// <summary>The screen that ends every match. It stays until the player chooses the next scene.</summary>
public sealed class Result : ScreenPopup
{
    private readonly ResultPresenter _presenter;

    private Result(ResultView view, ResultEvent events, ResultTutorial tutorial) : base(view, events) =>
        _presenter = new ResultPresenter(view, events, tutorial);

    public static Result Create()
    {
        var (ui, events) = (new ResultLayout(), new ResultEvent());
        return new Result(new ResultView(ui, events), events, ui.Tutorial);
    }

    public void Open(ResultData resultData) => _presenter.Open(resultData);
}
