namespace Trovik.Engine;

/// <summary>A component that sizes its node or places its children. Asked at the end of each frame, children first.</summary>
public interface IArranger
{
    void Arrange();
}
