namespace Hearts.Tests;

/// <summary>
/// Tests bound in time run in a collection of their own, after the others and never beside them,
/// so that the other tests' load cannot push them past their bound.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAlone
{
    public const string Name = "Runs alone";
}
