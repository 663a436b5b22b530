/*
 * Keeps one list of actor views in step with the models of ActorsStore. Messages about the room,
 * arrivals, updates and departures lead to Create, UpdatePosition or RemoveActor, while the Find
 * methods serve callers that need a view at once. An actor's characters are separate objects in
 * the world, listed in its AllCharacters, so they are made and destroyed along with it but do not
 * move with it. OnStart fetches the stores, and nothing that makes a view can run before it.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Owns the views of the room's actors and characters. A view that is asked for and missing is made, ready for use.</summary>
public sealed class ActorsManager : Component
{
    private ConfigStore configStore = null!;
    private AssetsStore assetsStore = null!;
    private ActorsStore actorsStore = null!;
    private PlayerStore playerStore = null!;

    /// <summary>In the order of their making.</summary>
    public List<ActorComponent> Actors { get; } = [];

    public ActorComponent? Find(string? actorId) => Actors.Find(actor => actor.Model.Id == actorId);

    /// <summary>
    /// Null means that the store does not know the actor either.
    /// </summary>
    public ActorComponent? FindOrCreate(string? actorId) =>
        Find(actorId) ?? (actorsStore.FindActor(actorId) is { } model ? Create(model) : null);

    public CharacterComponent? FindCharacter(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
            return null;
        // The views at hand are searched first. Only then is the store asked for the owner, and
        // the other overload may build that actor's whole view.
        return Actors.Select(actor => actor.Find(characterId)).FirstOrDefault(character => character is not null)
            ?? FindCharacter(characterId, actorsStore.FindByCharacterId(characterId)?.Id);
    }

    public CharacterComponent? FindCharacter(string? characterId, string? actorId)
    {
        if (FindOrCreate(actorId) is not { } actor)
            return null;
        if (actor.Find(characterId) is { } shown)
            return shown;
        // Create has already made the characters its model had, so this serves one that joined the
        // model after the view was made.
        return actor.Model.Characters.Find(characterId) is { } model ? Join(actor, model) : null;
    }

    public ActorComponent Create(ActorModel actorModel)
    {
        var container = World.Instantiate(assetsStore.General.ActorContainer!);
        var actor = container.Add(new ActorComponent { Model = actorModel });
        Actors.Add(actor);
        // The characters are made before SetToShifts, so that it finds the whole squad in
        // AllCharacters. UpdatePosition comes last and turns them all the way their models face.
        foreach (var character in actorModel.Characters.List)
            CreateCharacter(actor, character, character.Config);
        actor.Shifts.SetToShifts();
        UpdatePosition(actorModel, actor);
        return actor;
    }

    public void Create(IEnumerable<ActorModel> actors)
    {
        foreach (var actor in actors)
            Create(actor);
        // Sent once, after the whole batch, and it carries every view held and not just the new
        // ones.
        SceneObject.Notify(new CharactersViewCreated { Actors = Actors });
    }

    public ActorComponent CreateOrShow(ActorModel model)
    {
        if (Find(model.Id) is not { } actor)
            return Create(model);
        // A view that exists is moved to the model's cell and turned, not built again.
        UpdatePosition(model, actor);
        return actor;
    }

    public CharacterComponent CreateCharacter(ActorComponent actor, CharacterModel model, CardConfig config)
    {
        var character = new CharacterComponent { Model = model, Config = config, Actor = actor };
        // The card needs a Character part and a body in the assets. The component is attached and
        // the body placed before World.Add, so it enters the world with its model, actor and
        // position set.
        var body = assetsStore.FindCharacter(config.Character!.Type, config.Alias)!.Build().With(character);
        // The cell gives X and Z, and the height comes from the actor's shifts.
        body.Transform.Position = model.Cell.ToVector() with { Y = actor.Shifts.Level };
        World.Add(body);
        actor.AllCharacters.Add(character);
        return character;
    }

    public void CreateCreature(ActorComponent actor, FightCreatureResult creature)
    {
        // A later result may have listed the creature before its summoning is shown.
        var model = actor.Model.Characters.Find(creature.Character.Id) ?? creature.Character.ToModel(configStore.Data, actor.Model);
        SceneObject.Notify(new CreatureCreated { Model = model, Actor = actor.Model, Positions = creature.CharacterPositions });
        // Looked up after the notice, so a view that a listener got meanwhile through
        // FindCharacter is not made twice.
        if (actor.Find(model.Id) is null)
            Join(actor, model);
    }

    /// <summary>The stand-in lasts until its maker destroys it, or until the room ends.</summary>
    public UnvisibleCharacterComponent CreateUnvisible(string characterId, BoardCellPackage cell)
    {
        var actor = new ActorModel { Id = characterId, Cell = cell };
        var model = new CharacterModel { Actor = actor };
        // Actor and character refer to each other, as in a real squad, but this actor is not put
        // into Actors, so Find does not return it.
        actor.Characters.List.Add(model);
        var standIn = World.Add(new SceneObject("Unvisible"));
        standIn.Transform.Position = cell.ToVector();
        return standIn.Add(new UnvisibleCharacterComponent { Model = model });
    }

    /// <summary>Removes the views of the other players' actors that the package leaves out. Without a list it says nothing.</summary>
    public void VerifyVisibleActors(VisibleActorsPackage p)
    {
        if (p.Actors is null)
            return;
        // ConvertAll makes a list of its own, which lets RemoveActor shorten Actors during the
        // loop.
        foreach (var actor in Actors.ConvertAll(view => view.Model))
        {
            if (actor.PlayerId != playerStore.Player.Id && !p.Actors.Any(seen => seen.Id == actor.Id))
                RemoveActor(actor.Id);
        }
    }

    public void RemoveActor(string actorId)
    {
        if (Find(actorId) is not { } actor)
            return;
        // Taken off the list first, so Find no longer returns a view that is being destroyed.
        Actors.Remove(actor);
        actor.Destroy();
    }

    public void Clear()
    {
        // Walks a copy, because RemoveActor changes the list.
        foreach (var actor in Actors.ToArray())
            RemoveActor(actor.Model.Id);

        // Corpses and stand-ins belong to no actor.
        foreach (var corpse in World.FindAll<CharacterComponent>())
            corpse.Destroy();
        foreach (var standIn in World.FindAll<UnvisibleCharacterComponent>())
            standIn.SceneObject.Destroy();
    }

    public static void UpdatePosition(ActorModel model, ActorComponent actor)
    {
        Log.Debug(Invariant($"[UPDATE POSITION] {model.Id} ({model.Cell.X},{model.Cell.Y}) {model.Cell.Type}"));

        // The actor's unseen view jumps to the cell a result gives; its characters are objects of their own (CreateCharacter) and
        // stay where they are until their walk is shown.
        actor.Transform.Position = model.Cell.ToVector();

        // One who struck looks the way of its blow until its squad turns, and the server says so after a restart too.
        actor.FaceModels();
    }

    public void NotifyAddRune(RuneType type, byte count, ActorComponent actor)
    {
        // A count of zero gives no notice: 2 fire, 0 air and 1 nature runes make two treasures.
        if (count == 0)
            return;
        var cell = actor.Model.Cell;
        var rune = new TreasurePackage { Kind = TreasureKinds.Rune, RuneType = type, Count = count, Cell = cell };
        SceneObject.Notify(new TreasureGiven { Treasure = rune, Cell = cell });
    }

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        assetsStore = World.Require<AssetsStore>();
        actorsStore = World.Require<ActorsStore>();
        playerStore = World.Require<PlayerStore>();
        SceneObject.Subscribe<CharactersCreated>(OnCharactersCreated);
        SceneObject.Subscribe<ActorCreated>(OnActorCreated);
        SceneObject.Subscribe<ActorUpdated>(OnCharacterUpdated);
        SceneObject.Subscribe<ActorLeft>(left => RemoveActor(left.Actor.Id));
        SceneObject.Subscribe<ActorUnvisible>(gone => RemoveActor(gone.ActorId));
        // Only a turn without an error moves the squad, and an actor without a view is passed
        // over.
        SceneObject.Subscribe<FightRotateResult>(turn => Find(turn.ActorId)?.Shifts.MoveToShifts(), filter: turn => !turn.HasError());
        SceneObject.Subscribe<AddRunesResult>(OnAddRunesResult);
    }

    /// <summary>The others make room for the newcomer.</summary>
    private CharacterComponent Join(ActorComponent actor, CharacterModel model)
    {
        // Made before the shifts move, so that the newcomer is counted among those to be placed.
        var character = CreateCharacter(actor, model, model.Config);
        actor.Shifts.MoveToShifts();
        return character;
    }

    private void OnCharactersCreated(CharactersCreated room)
    {
        Clear();
        Create(room.Actors);
    }

    private void OnActorCreated(ActorCreated created)
    {
        if (actorsStore.FindActor(created.ActorId) is { } model)
            CreateOrShow(model);
    }

    private void OnCharacterUpdated(ActorUpdated updated)
    {
        // An update makes no view: an actor that is not shown, or that the store has dropped, is
        // ignored.
        if (Find(updated.ActorId) is { } actor && actorsStore.FindActor(updated.ActorId) is { } model)
            UpdatePosition(model, actor);
    }

    private void OnAddRunesResult(AddRunesResult result)
    {
        // The result names a player and not an actor, so the runes appear at the cell of the first
        // view with that player's id.
        if (result.AddRunes is not { } runes || Actors.Find(view => view.Model.PlayerId == result.PlayerId) is not { } actor)
            return;
        NotifyAddRune(RuneType.Fire, runes.Fire, actor);
        NotifyAddRune(RuneType.Air, runes.Air, actor);
        NotifyAddRune(RuneType.Nature, runes.Nature, actor);
    }
}
