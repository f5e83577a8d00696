namespace Trovik;

/// <summary>The character's entrance before its skill begins. Its node is active only while one plays.</summary>
public sealed class CurlingSkillCutin(Node node) : Component(node)
{
    private const float HoldSeconds = 1;

    /// <summary>Cuts off a cut-in that is still playing, which then never calls back.</summary>
    public void Show(int characterId, Action? onFinishedCutin)
    {
        Node.Active = true;
        StopAllRoutines();
        StartRoutine(PlayAnimation(FileUtil.LoadCutinAnimation(characterId), onFinishedCutin));
    }

    private IEnumerator PlayAnimation(Func<Animator>? template, Action? onFinishedCutin)
    {
        yield return template == null ? Wait.Seconds(HoldSeconds) : Play(Node.Add(template()));
        Node.Active = false;
        onFinishedCutin?.Invoke();
    }

    private static IEnumerator Play(Animator animation)
    {
        try
        {
            AudioManager.Instance.PlaySE(Sounds.Cutin);
            yield return animation.PlaySmoothly(Constant.Animation.Show);
            yield return Wait.Seconds(HoldSeconds);
            yield return animation.PlaySmoothly(Constant.Animation.Hide);
        }
        finally
        {
            animation.Node.Destroy();
        }
    }
}
