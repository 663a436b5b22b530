namespace Velmoran.Core.Config.Entities;

/// <summary>A sequence of rooms, or an arena: one room that is open within a window of glory and pays an award.</summary>
public sealed class DungeonConfig
{
    public string Alias { get; set; }
    public DungeonRoomConfig[] Rooms { get; set; }
    public short? AwardCoints { get; set; }

    /// <summary>The lowest glory that may enter; an arena without it is open to no one.</summary>
    public short? MinGlory { get; set; }

    /// <summary>The lowest glory that may no longer enter; there is no limit when absent.</summary>
    public short? MaxGlory { get; set; }

    public bool IsArena { get; set; }

    public bool AdmitsGlory(int glory) => glory >= MinGlory && (MaxGlory is null || glory < MaxGlory);
}
