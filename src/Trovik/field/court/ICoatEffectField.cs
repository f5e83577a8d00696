namespace Trovik;

/// <summary>What a court effect can change in a match.</summary>
public interface ICoatEffectField
{
    CurlingCoatState CoatState { get; }

    void ActivateCoatEffectCoin();

    void ActivateTransparentPanel(float duration);

    void ActivateCoatEffectWall();

    void ActivateSpeedupPanel(float speed);

    void ActivateShotPanel();
}
