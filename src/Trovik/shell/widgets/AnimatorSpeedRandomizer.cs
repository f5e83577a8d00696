namespace Trovik;

/// <summary>Gives its node's animator a random speed, so that copies of one looping animation drift apart.</summary>
public sealed class AnimatorSpeedRandomizer(Node node, float minSpeed = 0.5f, float maxSpeed = 1) : Component(node)
{
    protected override void OnCreated() => Node.Get<Animator>()?.Speed = Application.Random.Range(minSpeed, maxSpeed);
}
