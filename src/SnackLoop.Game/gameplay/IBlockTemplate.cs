namespace Tumble;

/// <summary>
/// The template every block is built from: it makes a block's pictures, label, spawn points and food holder and
/// hands them to the block. Blocks made during play are built from it the first time they come into view.
/// </summary>
public interface IBlockTemplate
{
    /// <summary>Builds the pieces of <paramref name="block"/> under its object and configures it with them.</summary>
    void Build(BackgroundBlock block);

    /// <summary>
    /// Whether the pieces of <paramref name="block"/> may be given back and built again later without a difference
    /// anyone could see or a draw of the random sequence.
    /// </summary>
    bool CanRebuild(BackgroundBlock block);

    /// <summary>Makes one instance of <paramref name="kind"/> under <paramref name="holder"/>, inactive.</summary>
    Toy CreateToy(ToyKind kind, SnackLoop.Engine.Core.Transform holder);
}
