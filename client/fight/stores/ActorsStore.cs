namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>
/// The actors of the current room, and the player's selection. It follows a result in two stages: places, points and cooldowns when
/// the result arrives, and whatever a character suffers or gains when the presentation shows it.
/// </summary>
public sealed partial class ActorsStore : Component, ISpeakers
{
    private ConfigStore configStore = null!;
    private BoardStore board = null!;
    private PlayerStore playerStore = null!;

    /// <summary>Every room brings a new list.</summary>
    public List<ActorModel> Actors { get; private set; } = [];

    private string LocalPlayerId => playerStore.Player.Id;

    public ActorModel? FindActor(string? actorId) => Actors.Find(actor => actor.Id == actorId);

    public CharacterModel? FindCharacter(string? characterId) => FindByCharacterId(characterId)?.Characters.Find(characterId);

    public ActorModel? FindByCharacterId(string? characterId) => Actors.Find(actor => actor.Characters.Find(characterId) is not null);

    public ActorModel? FindByCell(BoardCellPackage cell) => FindAt(cell.X, cell.Y);

    public IEnumerable<ActorModel> FindByPlayer(string playerId) => Actors.Where(actor => actor.PlayerId == playerId);

    /// <summary>The local player's actors.</summary>
    public IEnumerable<ActorModel> FindByPlayer() => FindByPlayer(LocalPlayerId);

    public bool HasEnemies(string playerId) => Actors.Exists(actor => actor.PlayerId != playerId && actor.Characters.HasAlive);

    public bool HasActorAt(int cellX, int cellY) => FindAt(cellX, cellY) is not null;

    public bool IsPlayersActor(string? actorId) => FindActor(actorId)?.PlayerId == LocalPlayerId;

    public string? FindSpeaker(string playerId) => Actors.Find(actor => actor.PlayerId == playerId)?.Id;

    /// <summary>Drops the other players' actors that the package leaves out, and takes in those that it lists.</summary>
    public void VerifyVisibleActors(VisibleActorsPackage p)
    {
        if (p.Actors is null)
            return;

        var invisible = Actors.FindAll(actor => actor.PlayerId != LocalPlayerId && !p.Actors.Any(seen => seen.Id == actor.Id));
        if (invisible.Count > 0)
            World.Log.Warning("[UNVISIBLE] " + string.Join(',', invisible.Select(actor => actor.Id)));

        foreach (var actor in invisible)
        {
            board.RemoveActor(actor.Id);
            Actors.Remove(actor);
            SceneObject.Notify(new ActorUnvisible { ActorId = actor.Id });
        }

        UpdateActors(p.Actors);
    }

    /// <summary>Brings the actor of the package up to date, or adds it to the room, and announces which it was.</summary>
    public ActorModel? FindOrCreate(ActorPackage? actor)
    {
        if (actor is null)
            return null;
        if (FindActor(actor.Id) is not { } model)
            return Create(actor);

        CharacterMapper.UpdateActor(model, actor, configStore.Data);
        SceneObject.Notify(new ActorUpdated { ActorId = model.Id, Cell = model.Cell });
        if (model.Characters.List.Count == 0)
            SceneObject.Notify(new ActorDead { Id = model.Id });
        return model;
    }

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        board = World.Require<BoardStore>();
        playerStore = World.Require<PlayerStore>();

        SceneObject.Subscribe<NextRoom>(OnNextRoom, priority: BusPriority.Store);
        FollowSelection();
        FollowResults();
        FollowCooldowns();
        FollowDirections();
        FollowCharacters();
        FollowHands();
        FollowTreasures();
    }

    private ActorModel? FindAt(int x, int y) =>
        Actors.Find(actor => actor.Cell is { } cell && cell.X == x && cell.Y == y && actor.Characters.HasAlive);

    private ActorModel Create(ActorPackage character)
    {
        var model = character.ToModel(configStore.Data);
        Actors.Add(model);
        if (model.Characters.HasAlive)
            board.MoveActor(model.Id, model.Cell);
        SceneObject.Notify(new ActorCreated { ActorId = model.Id });
        return model;
    }

    private void UpdateActors(IEnumerable<ActorPackage>? actors)
    {
        foreach (var actor in actors ?? [])
            FindOrCreate(actor);
    }

    private void OnNextRoom(NextRoom room)
    {
        Actors = [.. room.Package.AllActors().Select(actor => actor.ToModel(configStore.Data))];
        selection.Clear();
        cooldowns.RoomShown();
        SceneObject.Notify(new CharactersCreated { Actors = Actors });
    }
}
