namespace Trovik;

/// <summary>A row of a master table. Its members are named as the server names them, and its times are unix seconds.</summary>
public interface IDatatableRecord
{
    /// <summary>The name of the table.</summary>
    static abstract string Name { get; }

    /// <summary>The row's id.</summary>
    int Key { get; }
}
