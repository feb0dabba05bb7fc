namespace Quillon;

/// <summary>A cat that a bell has brought onto the field, as the befriending screen needs it.</summary>
public interface IFieldCat
{
    int MasterID { get; }

    /// <summary>The server's id of this appearance.</summary>
    string DropID { get; }

    bool IsDestroyed { get; }
}
