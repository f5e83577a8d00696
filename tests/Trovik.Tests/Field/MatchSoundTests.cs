/*
 * Checks which clips can be heard during a match: effects, skill sounds and the two sides' voices.
 * The constructor maps stones 1 and 8 to characters 1 and 2, BeginMatch adds a CurlingSound to the
 * scene, and Heard collects the clips that are playing each time it is read.
 */
namespace Trovik.Tests.Field;

public sealed class MatchSoundTests : AudioTest
{
    private const int Pebble = 1;
    private const int ElderSprout = 8;

    public MatchSoundTests()
    {
        var stones = new RemoteMasterData { stone = """[{"id":1,"chara_id":1},{"id":8,"chara_id":2}]""" };
        Driver.UpdateTables(new() { datatable = new() { values = stones } });
    }

    /// <summary>
    /// Looping clips are left out so that the match music does not count as a sound.
    /// </summary>
    private IEnumerable<AudioClip> Heard =>
        Driver.All<AudioSource>().SelectMany(source => source.Playing).Where(clip => !clip.IsLoop);

    [Fact]
    public void ASweepPlaysToItsEndButACoinStartsOver()
    {
        var sound = BeginMatch();
        foreach (var (play, clip, startsOver) in new (Action, AudioClip, bool)[]
            { (sound.PlaySwipeSE, Sounds.Swipe, false), (sound.PlayGetCoinSE, Sounds.GetCoin, true) })
        {
            play();
            Driver.Wait(clip.Length * 0.6);
            play();
            Assert.Equal([clip], Heard);
            // By now 1.2 lengths have passed since the first call. A sound that ignored the second
            // call has ended, while one that started over is only 0.6 through.
            Driver.Wait(clip.Length * 0.6);
            Assert.Equal(startsOver, Heard.Any());
        }
    }

    [Fact]
    public void EachSkillHasItsOwnSoundWhichEndsWithTheSkillOrTheMatch()
    {
        var sound = BeginMatch();

        var sources = Enumerable.Range(0, 9).Select(type => sound.PlaySkillSE(type)).ToList();
        sound.PlaySkillSE(6, anotherSkill: true);
        // Types 0 and 8 have no sound. The seven between them and the other version of type 6 make
        // the eight different clips counted next.
        Assert.Equal([0, 8], sources.Index().Where(source => source.Item == null).Select(source => source.Index));
        Assert.Equal(8, Heard.Distinct().Count());

        sound.StopSkillSE();
        Assert.Empty(Heard);

        var source = sound.PlaySkillSE(7)!;
        sound.Node.Destroy();
        Assert.False(source.IsPlaying);
        Assert.Null(CurlingSound.Instance);
        Assert.Same(Music.Match, Manager.CurrentBGM);
    }

    [Fact]
    public void ALineCutsOffOnlyItsOwnSide()
    {
        var voice = BeginMatch().CurlingVoice;
        var (pebble, sprout) = (FileUtil.LoadCharacterVoice(1)!, FileUtil.LoadCharacterVoice(2)!);
        voice.PlayStart(isPlayer: true);
        Assert.Empty(Heard);

        voice.Load(Pebble, isPlayer: true);
        voice.Load(ElderSprout, isPlayer: false);
        // An unknown stone must leave the voice loaded before it in place.
        voice.Load(99, isPlayer: false);
        voice.PlayPull();
        voice.PlayReaction(isPlayer: false, StoneFaceType.Sad, 1);
        voice.PlayReaction(isPlayer: false, StoneFaceType.Normal);
        voice.PlaySwipe(new Vector2(0.5f, 0.8f));
        // The swipe cuts off the player's pull, but the opponent's sad line plays on because a
        // normal face has no line to replace it.
        Assert.Equal([pebble.swipeCenter, sprout.sad[1]], Heard);

        voice.PlaySwipe(-Vector2.UnitX);
        voice.PlayReaction(isPlayer: false, StoneFaceType.Happy, 99);
        Assert.Collection(Heard, clip => Assert.Same(pebble.swipeLeft, clip), clip => Assert.Contains(clip, sprout.happy));
    }

    [Fact]
    public void NobodySpeaksWhenVoicesAreSwitchedOff()
    {
        // The setting is saved before the match begins, so the voice is loaded with it already
        // off.
        UserData.Instance.Configuration.EnableVoice = false;
        UserData.Instance.Save();
        var voice = BeginMatch().CurlingVoice;

        voice.Load(Pebble, isPlayer: true);
        voice.PlayResult(isWin: true);

        Assert.Empty(Heard);
    }

    private CurlingSound BeginMatch()
    {
        var sound = Scenes.Current.World.Add(new CurlingSound(new Node()));
        Driver.Step();
        return sound;
    }
}
