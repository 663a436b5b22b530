namespace Velmoran.Client.Assets.Scripts.Entities;

/// <summary>One exchange of a conversation. No dungeon has any at present.</summary>
public sealed record DialogModel(string Question, string Answer, string? Script);
