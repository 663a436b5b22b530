namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A group of characters that stands in one cell of the room.</summary>
public sealed class ActorModel
{
    /// <summary>Also the id of its main character.</summary>
    public required string Id { get; set; }

    /// <summary>Empty or absent for monsters.</summary>
    public string? PlayerId { get; set; }
}
