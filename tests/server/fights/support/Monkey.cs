namespace Velmoran.Tests.Server.Fights;

/// <summary>Takes any hero with any cards into a dungeon and, between the bot's moves, asks for things at random.</summary>
internal sealed class Monkey(int seed)
{
    private const int TriesPerStep = 4;

    private static readonly FightSerializer Serializer = new(Decks.Config);

    private readonly Random random = new(seed);

    public void Play(string dungeon)
    {
        var hero = Any(Decks.Config.Cards.Where(card => card.IsHero() && !card.IsDisabled))!.Alias;
        var pool = Decks.Config.Cards.FindAll(card => card.CanBeFound() && (card.IsShared() || card.OnlyForHero == hero));
        var deck = string.Join(' ', Enumerable.Range(0, Decks.Config.Common.DeckSize).Select(_ => Any(pool)!.Alias));
        var fight = Decks.Start(dungeon, Decks.Of(hero, (byte)random.Next(4), deck), seed);
        Bot.Play(fight, () => [.. Enumerable.Range(0, TriesPerStep).SelectMany(_ => Try(fight))]);
    }

    private IReadOnlyList<AbstractPackage> Try(Fight fight)
    {
        if (fight.HasStep)
            return [];

        // Whatever the game makes of a fight, it can read back: no rule that a read keeps is one that play breaks.
        var before = Serializer.Write(Serializer.Read(Serializer.Write(fight.State)));

        // Stored within a dungeon, the text may double where it is escaped: it stays far below the longest that a dungeon may be.
        Assert.InRange(before.Length, 0, DungeonRules.LongestText / 8);
        var packages = fight.Handle(AnyRequest(fight.State));
        if (!Assert.IsAssignableFrom<AbstractActionResultPackage>(packages[0]).HasError())
            return packages;

        Assert.Equal(before, Serializer.Write(fight.State));
        return [];
    }

    private AbstractPackage AnyRequest(FightState fight)
    {
        var (party, own) = (fight.Party, Any(fight.Party.Characters)!);
        var card = random.Next(4) == 0 ? null : Any(own.Cards)?.Alias;
        var target = Any(fight.Actors.SelectMany(actor => actor.Characters))!.Id;
        var treasure = Any(party.Backpack.Where(item => item.Kind != TreasureKinds.Key))?.Id ?? 0;
        var (hand, direction) = ((TargetHand)random.Next(3), (Direction)random.Next(5));
        var here = party.Spot;
        var path = Enumerable.Range(0, random.Next(3)).Select(_ => fight.ToPackage(here = Any(here.Neighbours))).ToArray();
        var cell = fight.ToPackage(Any(here.Neighbours));
        AbstractPackage[] requests =
        [
            new FightMovePackage { ActorId = party.Id, CharacterId = own.Id, Path = path },
            new FightMovePackage { ActorId = party.Id, CharacterId = own.Id, Path = [cell], ScrollAlias = card },
            new FightAttackPackage { ActorId = party.Id, CharacterId = own.Id, TargetCharacterId = target, ScrollAlias = card, MoveCells = path },
            new FightCastPackage { ActorId = party.Id, CharacterId = own.Id, ScrollAlias = card!, TargetId = target, TargetCell = cell, TargetHand = hand },
            new FightCastPackage { ActorId = party.Id, CharacterId = own.Id, ScrollAlias = card! },
            new FightRotate { ActorId = party.Id, Direction = direction },
            new FightChangePositions { ActorId = party.Id, Direction = direction },
            new EnvironmentActionPackage { ActorId = party.Id, CharacterId = own.Id, TargetCell = cell, Path = path },
            new UseTreasurePackage { ActorId = party.Id, TreasureId = treasure, TargetHand = hand },
            new DropTreasurePackage { ActorId = party.Id, TreasureId = treasure, RuneType = (RuneType)random.Next(4), Count = (byte)random.Next(2) },
        ];
        return Any(requests)!;
    }

    private T? Any<T>(IEnumerable<T> items) => items.ToList() is [_, ..] all ? all[random.Next(all.Count)] : default;
}
