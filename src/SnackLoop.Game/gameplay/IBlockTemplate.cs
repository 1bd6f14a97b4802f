namespace Tumble;

/// <summary>
/// The template every block is built from: it makes a block's pictures, label, spawn points and food holder and
/// hands them to the block. Blocks are built from it as they come into view, from pieces other blocks gave back
/// where there are any.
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

    /// <summary>Takes back the pieces of a block that gave them up, for a block built later.</summary>
    void GiveBack(BlockParts parts);

    /// <summary>Makes one instance of <paramref name="kind"/> under <paramref name="holder"/>, inactive.</summary>
    Toy CreateToy(ToyKind kind, SnackLoop.Engine.Core.Transform holder);

    /// <summary>Takes back a dormant food whose block gave it up, for any kind a block asks for later.</summary>
    void GiveBack(Toy toy);

    /// <summary>
    /// Makes spare pieces for <paramref name="blocks"/> blocks of up to <paramref name="foodsPerBlock"/> foods each
    /// (the foods with their coin effects) ahead of play, so the blocks a dive shows are built from them without
    /// making anything.
    /// </summary>
    void Prepare(int blocks, int foodsPerBlock, ToyKind kind);
}
