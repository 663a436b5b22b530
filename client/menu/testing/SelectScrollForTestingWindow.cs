namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Lets a tester in a fight put any card into the hero's deck, and enters the dungeon anew with it.</summary>
public sealed class SelectScrollForTestingWindow : WindowBehaviour
{
    private const int ReenterMilliseconds = 2000;
    private const int AfterStores = -1;

    private ConfigStore configStore = null!;
    private PlayerStore playerStore = null!;
    private GameConnectionService connection = null!;
    private bool isPicked;

    /// <summary>The deck with the card at its end, in place of all others of its kind and, if it is too long, of the first.</summary>
    public static List<string> DeckWith(CardConfig picked, IEnumerable<string> deck, GameplayConfig config)
    {
        Predicate<string> isReplaced =
            picked.IsWeapon() ? alias => ConfigUtil.IsWeapon(alias, config)
            : picked.IsShield() ? alias => ConfigUtil.IsShield(alias, config)
            : picked.IsCreature() ? alias => ConfigUtil.IsCreature(alias, config)
            : alias => alias == picked.Alias;

        List<string> changed = [.. deck.Where(alias => !isReplaced(alias)), picked.Alias];
        return changed.Count > config.Common.DeckSize ? changed[1..] : changed;
    }

    protected override void OnStart()
    {
        base.OnStart();
        configStore = World.Require<ConfigStore>();
        playerStore = World.Require<PlayerStore>();
        connection = World.Require<GameConnectionService>();

        Fill();
        SceneObject.Subscribe<ScrollTestNotification>(message => Pick(message.Model.Config), filter: _ => !isPicked);
        SceneObject.Subscribe<ScrollTestClearNotification>(Fill, priority: AfterStores);
    }

    private void Fill()
    {
        var hero = World.Require<ActorsStore>().Selected?.Actor.Characters.FindMain()?.Alias ?? playerStore.GetSelectedCharacter();
        var tried = World.Require<TesterStore>().GetTestedItems();
        SceneObject.Child<ScrollsComponent>("ScrollView/Viewport/Content").Show(configStore.Data.Cards
            .Where(card => !string.IsNullOrEmpty(card.Book) && (string.IsNullOrEmpty(card.OnlyForHero) || card.OnlyForHero == hero))
            .Select(card => new ScrollModel(card, playerStore.DefineItemLevel(card.Alias))
            {
                PlayerId = playerStore.Player.Id,
                IsTested = tried.Contains(card.Alias),
            }));
    }

    private void Pick(CardConfig card)
    {
        var hero = playerStore.Characters.First(character => character.IsSelected);
        var deck = DeckWith(card, hero.Items, configStore.Data);
        isPicked = true;
        World.Require<ApiService>().SaveDeck(hero.Id, deck).Then(OnSaved, () => isPicked = false);

        void OnSaved()
        {
            hero.Items = deck;
            if (connection.IsDestroyed)
                return;

            // The wait is the fight's and not the window's, which can be closed while the fight is already cut off.
            connection.Disconnect();
            connection.SceneObject.Timeout(ReenterMilliseconds, Reenter);
        }
    }

    private void Reenter()
    {
        var dungeons = connection.World.Require<DungeonService>();
        dungeons.LeaveOrRestart().Then(() => dungeons.Enter().Catch(ScenesService.Cabinet));
    }
}
