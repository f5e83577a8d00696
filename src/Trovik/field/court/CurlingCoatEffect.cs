namespace Trovik;

/// <summary>Dresses a court with the effect that the roulette chose.</summary>
public static class CurlingCoatEffect
{
    private enum Kind
    {
        ActivateCoatCoin = 1,
        IncreaseFriction,
        ActivateTransparentPanel,
        ActivateWall,
        DecreaseFriction,
        ActivateSpeedupPanel,
        ActivateShotPanel,
    }

    /// <summary>An id without a row, or one that this version does not know, leaves the court plain.</summary>
    public static void StartEffect(int effectId, ICoatEffectField field)
    {
        if (MasterData.Instance.CoatEffect.ByID(effectId) is not { } data)
            return;
        switch ((Kind)effectId)
        {
            case Kind.ActivateCoatCoin:
                field.ActivateCoatEffectCoin();
                break;
            case Kind.IncreaseFriction or Kind.DecreaseFriction:
                field.CoatState.CoatFrictionCoefficient = data.param1 * 0.01f;
                break;
            case Kind.ActivateTransparentPanel:
                field.ActivateTransparentPanel(data.param1 * 0.001f);
                break;
            case Kind.ActivateWall:
                field.ActivateCoatEffectWall();
                break;
            case Kind.ActivateSpeedupPanel:
                field.ActivateSpeedupPanel(data.param1 * 0.001f);
                break;
            case Kind.ActivateShotPanel:
                field.ActivateShotPanel();
                break;
        }
    }
}
