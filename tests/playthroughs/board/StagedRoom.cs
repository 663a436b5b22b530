namespace Velmoran.Tests.Playthroughs;

/// <summary>The real dungeon scene, showing a room that the test has made up while the server waits for a move in its own.</summary>
public sealed class StagedRoom : IDisposable
{
    public StagedRoom(Action<NextRoomPackage>? change = null)
    {
        Game.Do(() => Game.Get<DungeonService>().Enter());
        Game.UntilScene("Dungeon");
        Game.Until(() => Game.Get<FightPlayersStore>().Player is not null);
        Game.Run(seconds: 2);
        Show(change);
    }

    public Game Game { get; } = Game.AfterTutorial();

    public ActorsManager Views => Game.Get<ActorsManager>();

    public CharacterComponent this[string characterId] => Assert.IsType<CharacterComponent>(Views.FindCharacter(characterId));

    /// <summary><see cref="Packages.Room"/>, with the party as the signed-in player's.</summary>
    public void Show(Action<NextRoomPackage>? change = null)
    {
        var room = Packages.Room();
        room.PlayerActors![0].PlayerId = room.Players![1].PlayerId = Game.Player.Id;
        change?.Invoke(room);
        Publish(new NextRoom { Package = room });
    }

    public void Publish(params object[] messages)
    {
        Game.Do(() => Array.ForEach(messages, Views.SceneObject.Notify));
        Game.Step();
    }

    public List<T> Listen<T>()
    {
        var heard = new List<T>();
        Views.SceneObject.Subscribe<T>(heard.Add);
        return heard;
    }

    public void Dispose() => Game.Dispose();
}
