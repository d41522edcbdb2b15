namespace Engine.Tests.Diagnostics;

/// <summary>A log file hears every test's messages: its tests run alone, so that only their own lines reach it.</summary>
[CollectionDefinition(nameof(LogFileCollection), DisableParallelization = true)]
public sealed class LogFileCollection;
