/*
 * Turns server packages into models, looking up the cards they name by alias in the config. A new
 * actor or character is an empty model filled by the matching Update method. UpdateActor also
 * serves actors already known: it overwrites their own fields, then has Merge fit the existing
 * character list to the package.
 */
namespace Velmoran.Client.Assets.Scripts.Mappers;

/// <summary>Makes actors and characters of their packages, and brings a known actor up to date.</summary>
public static class CharacterMapper
{
    public static ActorModel ToModel(this ActorPackage self, GameplayConfig config)
    {
        var model = new ActorModel();
        UpdateActor(model, self, config);
        return model;
    }

    /// <summary>The caller adds it to the actor's characters.</summary>
    public static CharacterModel ToModel(this CharacterPackage self, GameplayConfig config, ActorModel actor)
    {
        var model = new CharacterModel { Actor = actor };
        UpdateCharacter(model, self, config);
        return model;
    }

    /// <summary>
    /// Lazy: the models are made as the result is enumerated, and made anew if it is enumerated
    /// again.
    /// </summary>
    public static IEnumerable<CharacterModel> ToModel(this IEnumerable<CharacterPackage> self, GameplayConfig config, ActorModel model) =>
        self.Select(character => character.ToModel(config, model));

    public static void UpdateActor(ActorModel model, ActorPackage package, GameplayConfig config)
    {
        var place = Invariant($"({package.Cell?.X},{package.Cell?.Y})");
        // Logs only when there is a current World, so mapping works without one.
        World.CurrentOrNull?.Log.Message(Invariant(
            $"[UPDATE ACTOR] {model.Id} cell:{place} direction:{package.Direction} movePoints:{package.MovePoints}"));

        model.Id = package.Id;
        model.PlayerId = package.PlayerId;
        model.Direction = package.Direction;
        model.Cell = package.Cell!;
        model.MovePoints = package.MovePoints;
        // The list is changed in place, and a package without one counts as empty, which removes
        // all the actor's characters.
        Merge(model.Characters.List, package.Characters.List ?? [], model, config);
        model.Characters.Positions = package.Characters.Positions ?? [];
    }

    /// <summary>Fills a new character.</summary>
    public static void UpdateCharacter(CharacterModel model, CharacterPackage package, GameplayConfig config)
    {
        // Checked before any field is written, so an unknown card leaves the model untouched.
        if (ConfigUtil.FindCard(package.Alias, config) is not { Character: { } character } card)
            throw new DungeonException($"There is no character card \"{package.Alias}\".", package.Id);

        model.Id = package.Id;
        model.Config = card;
        model.MeleeAttack = package.MeleeAttack;
        model.RangeAttack = package.RangeAttack;
        model.Health = package.Health;
        model.MaxTreasures = character.MaxTreasures;
        model.Direction = package.Direction;
        model.Armor = package.Armor;
        model.ActionPoints = package.ActionPoints;
        model.Alias = package.Alias;
        model.Abilities = [.. package.Abilities ?? []];
        model.Scrolls = [.. package.Scrolls?.Select(ScrollMapper.ToModel) ?? []];
        // Enchants are added to those present, while abilities and scrolls are replaced. A second
        // call on the same model would double them.
        foreach (var enchant in package.Enchants ?? [])
            model.Enchants.Add(new EnchantModel { ItemAlias = enchant.ScrollAlias, TurnsLeft = enchant.TurnsLeft });
        InitHand(package.Weapon, config, model.Weapon.Set);
        InitHand(package.Shield, config, model.LeftHand.Set);
    }

    // Of a known character only the points are taken: the rest changes when the player is shown why.
    private static void Merge(List<CharacterModel> models, CharacterPackage[] packages, ActorModel actor, GameplayConfig config)
    {
        // Matching goes by id. With 1 and 2 known and a package of 2 and 3, 1 is dropped, 2 gets
        // its new action points, and 3 is built and put at the end.
        models.RemoveAll(model => !packages.Any(package => package.Id == model.Id));
        foreach (var package in packages)
        {
            if (models.Find(model => model.Id == package.Id) is { } known)
                known.ActionPoints = package.ActionPoints;
            else
                models.Add(package.ToModel(config, actor));
        }
    }

    /// <summary>
    /// No item, or one whose card is not in the config, leaves the hand as it was; unlike a missing
    /// character card, it does not throw.
    /// </summary>
    private static void InitHand(ItemPackage? item, GameplayConfig config, Callback<CardConfig, byte> set)
    {
        if (item is not null && ConfigUtil.FindCard(item.Alias, config) is { } card)
            set(card, item.Level);
    }
}
