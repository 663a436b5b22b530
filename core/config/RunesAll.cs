namespace Velmoran.Core;

/// <summary>A list that starts with every kind of rune.</summary>
public sealed class RunesAll() : List<RuneType>([RuneType.Air, RuneType.Nature, RuneType.Fire]);
