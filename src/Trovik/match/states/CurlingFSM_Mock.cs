namespace Trovik;

/// <summary>A state in which nothing happens, to hold a match still while working on it.</summary>
public sealed class CurlingFSM_Mock(CurlingPresenter presenter) : CurlingFSM(presenter);
