namespace Tumble.Tests.Gameplay;

/// <summary>
/// Tests that count the bytes a frame allocates run after the others, alone: on a machine busy with the parallel
/// tests the runtime finishes compiling code late, and what it does then would be charged to the frame.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCountingCollection
{
    public const string Name = "Allocation counting";
}
