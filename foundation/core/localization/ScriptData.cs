namespace Nuvrek.Core.Localization;

/// <summary>One placeholder of a text: what stands between its symbols, that text's parts, and where the two symbols are.</summary>
public sealed record ScriptData(string Substring, string[] Parts, int StartIndex, int EndIndex);
