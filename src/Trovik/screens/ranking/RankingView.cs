/*
 * Connects the ranking layout to its events and passes new data on to the right parts. OnCreated
 * wires the buttons and tabs and sets a starting state, which the presenter's Update calls then
 * overwrite. ActivateTab keeps the tab bar and the pages in step.
 */
namespace Trovik;

/// <summary>Shows the player's two seasons on one tab, and the top list on the other.</summary>
internal sealed class RankingView(RankingLayout ui, RankingEvent events) : Window(ui.Root)
{
    public void UpdatePlayer(string playerName, int continuousWinCount)
    {
        ui.PlayerName.Text = playerName;
        ui.ContinuousWinCount.Text = LocalizedString.ReplaceWithKey("rk_continuous_win_count", "count", continuousWinCount);
    }

    public void UpdateCurrentSeason(UserSeasonData season, Definition.GameProfile? gameProfile)
    {
        ui.CurrentSeason.UpdateRank(season, gameProfile);
        var (start, finish) = RankingSeasonView.Dates(season);
        // These dates head the top list's page, while the card has its own. The start is filled in
        // first, then the finish is replaced in the resulting text.
        var text = LocalizedString.ReplaceWithKey("rk_season_date", "start", start);
        ui.SeasonDate.Text = LocalizedString.Replace(text, "finish", finish);
    }

    public void UpdatePreviousSeason(UserSeasonData season, Definition.GameProfile? gameProfile)
    {
        ui.PreviousSeason.UpdateRank(season, gameProfile);
        // The note takes the place of the standing, which OnCreated has hidden and which stays
        // hidden without a profile.
        ui.NoPreviousSeason.Active = gameProfile == null;
    }

    public void ShowEmptyNote(bool isEmpty) => ui.EmptyNote.Active = isEmpty;

    public void ActivateTab(RankingTabType type)
    {
        ui.Tabs.Activate((int)type);
        // The value of the enum is the index of both tab and page, so exactly one page is left
        // active.
        for (var i = 0; i < ui.TabContents.Count; i++)
            ui.TabContents[i].Node.Active = i == (int)type;
        // Triggered after the page has become active, so the clip plays on a visible page.
        ui.TabContents[(int)type].SetTrigger(Constant.Animation.Show);
    }

    protected override void OnCreated()
    {
        // The handlers are looked up at each click, so the presenter may subscribe after this has
        // run. With none, a click does nothing.
        ui.HomeButton.onClick += () => events.OnGotoHome?.Invoke();
        ui.SnsShareButton.onClick += () => events.OnShareSns?.Invoke();
        ui.RulesButton.onClick += () => events.OnOpenBanner?.Invoke();
        ui.Tabs.OnChosen += index => events.OnChangeTab?.Invoke((RankingTabType)index);

        // Stands until the reply arrives: beginner figures for this season, and an empty card for
        // the last.
        ui.CurrentSeason.UpdateAsBeginner();
        ui.PreviousSeason.Clear();
        // The stone comes from the user data at hand and does not wait for the reply.
        ui.Stone.UpdateStoneIcon(UserData.Instance.Stone.CurrentStoneId);
        ui.Stone.UpdateDecoIcon(UserData.Instance.Stone.CurrentDecoId);
    }
}
