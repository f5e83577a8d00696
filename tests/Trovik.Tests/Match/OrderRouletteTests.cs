/*
 * Forces a match through the order roulette and checks that the right side is named and that play
 * continues from there. A Puppet holds the room, whose seed decides who throws first: 7 gives it
 * to the player, 4 to the puppet.
 */
namespace Trovik.Tests.Match;

public sealed class OrderRouletteTests : MatchTest
{
    [Theory]
    [InlineData(7, true)]
    [InlineData(4, false)]
    public void PutAfterMatchingItNamesTheRoomsFirstThrowerAndTheMatchGoesOn(int seed, bool isPlayerFirst)
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.OpenRoom(seed);
        var match = game.StartMatch().Match;

        // No flow enters this state, so the start window's way out is bent towards it.
        var start = game.All<CurlingStart>().Single();
        // Replaced only when the window begins to hide, so that it overrides whatever way out was
        // set before.
        start.OnPreHide += () => start.OnPoppedFromStack = () => match.ChangeState(new CurlingFSM_OrderRoulette(match));
        game.WaitForState<CurlingFSM_OrderRoulette>();

        var voice = match.Sound.CurlingVoice.GetVoiceList(isPlayer: true)!;
        var line = isPlayerFirst ? voice.firstAttack : voice.postAttack;
        game.WaitUntil(() => game.All<AudioSource>().Any(source => source.Playing.Contains(line)), timeout: 5);
        Assert.Equal(
            LocalizedString.Get(isPlayerFirst ? "cu_order_player" : "cu_order_enemy"),
            game.Find("OrderRoulette/Light").Parent!.GetInChildren<Label>().Single().Text);

        game.WaitForState<CurlingFSM_CharacterRoulette>(timeout: 5);
        Assert.False(game.Has("OrderRoulette"));
        // The player's turn comes only after the puppet's stone, so the puppet has to throw it.
        if (!isPlayerFirst)
            peer.Throw(1, CourtPlan.HouseCenter);
        Assert.True(Curler.Careful(game).WaitForTurn());
        Assert.Equal(isPlayerFirst, match.AllStones[1].IsMine);
    }
}
