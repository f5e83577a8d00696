namespace Trovik;

/// <summary>Spins over the court effects and lands on the one that the room has fixed. Both players see the same spin.</summary>
public sealed class CurlingCharacterRoulette : MatchWindow
{
    private const int CellCount = 7;
    private const double StepSeconds = 0.015;
    private const float UnselectedAlpha = 0.6f;

    private readonly CharacterRouletteLayout _ui;
    private readonly Sprite?[] _coatEffectSprites;
    private readonly Roulette _roulette;

    private CurlingCharacterRoulette(CharacterRouletteLayout ui, Sprite?[] coatEffectSprites) : base(ui.Root)
    {
        (_ui, _coatEffectSprites) = (ui, coatEffectSprites);
        _roulette = new Roulette(Node, ui.Lights) { OnStepped = UpdateSelection };
    }

    public static CurlingCharacterRoulette Create()
    {
        Sprite?[] sprites = [.. Enumerable.Range(1, CellCount).Select(FileUtil.LoadCoatEffectSprite)];
        return new CurlingCharacterRoulette(new CharacterRouletteLayout(sprites), sprites);
    }

    /// <param name="characterId">The court effect; the character of the same number calls it out.</param>
    public void Open(int characterId, int seed, CurlingStoneProperty property, bool isFirstAttacker, Action? onFinished)
    {
        _ui.PlayerStone.UpdateStoneIcon(property.StoneId);
        _ui.PlayerStone.UpdateDecoIcon(property.DecoId);
        (_ui.FirstAttacker.Active, _ui.NotFirstAttacker.Active) = (isFirstAttacker, !isFirstAttacker);
        OnPostShow += () => StartRoutine(Spin(characterId, seed, onFinished));
        Show();
    }

    public void UpdateSelection(int index)
    {
        _roulette.Light(index);
        foreach (var (cell, icon) in _ui.Icons.Index())
            icon.Alpha = cell == index ? 1 : UnselectedAlpha;
        _ui.CoatEffectIcon.Sprite = _coatEffectSprites.ElementAtOrDefault(index);
        _ui.Description.Text = index < 0 ? "" : LocalizeUtil.GetCoatEffectDescription(index + 1);
    }

    private IEnumerator Spin(int characterId, int seed, Action? onFinished)
    {
        yield return _roulette.Advance(CellCount + seed % 3, _ => StepSeconds);

        // A target close by gets another turn, so that the wheel has room to slow down.
        var distance = _roulette.StepsTo(characterId - 1);
        var steps = distance + (distance < CellCount / 2 ? 2 : 1) * CellCount;
        yield return _roulette.Land(steps, step => StepSeconds + 0.3 * step / steps);
        yield return Wait.Seconds(0.5);

        var take = Application.Random.Next(1000) <= 500 ? 1 : 0;
        AudioManager.Instance.PlayVoice(FileUtil.LoadCharacterVoice(characterId)?.skill.ElementAtOrDefault(take));
        yield return _roulette.Blink(4);
        yield return Wait.Seconds(1);
        onFinished?.Invoke();
    }
}
