namespace Velmoran.Bench;

/// <summary>A data folder from which the real program carries on where a playthrough stands.</summary>
internal sealed class SavedGame : IDisposable
{
    /// <summary>Takes the game over, and ends it.</summary>
    public SavedGame(Playthrough game)
    {
        using (game)
        {
            foreach (var file in new DirectoryInfo(game.DataFolder).GetFiles("*.db*"))
                file.CopyTo(Path.Combine(Data.Root, file.Name));
            File.WriteAllText(Data.DeviceId, game.Device.Id);
        }
    }

    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("velmoran-bench-").FullName);

    public void Dispose() => Directory.Delete(Data.Root, recursive: true);
}
