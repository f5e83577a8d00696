namespace Trovik.Engine;

/// <summary>A component that sizes its node or places its children. It is asked before each drawing, children first.</summary>
public interface IArranger
{
    void Arrange();
}
