namespace Velmoran.Core.Dto;

/// <summary>No route carries quests yet.</summary>
public sealed class QuestDto
{
    public string Alias { get; set; }
    public bool IsComplete { get; set; }
}

public sealed class QuestItemDto
{
    public string Alias { get; set; }
}
