namespace Trovik.Engine;

/// <summary>The layers in drawing order. The camera's blur covers all but <see cref="UI"/>.</summary>
public enum SortingLayer
{
    Default,
    Effect,
    UI,
}
