namespace Velmoran.Tests.Playthroughs;

/// <summary>A game that has downloaded the content and every bundle from its server.</summary>
public sealed class LoadedContent : IDisposable
{
    private readonly Game game = Game.AfterTutorial();

    public LoadedContent()
    {
        var bundles = ContentTests.ConstantsOf(typeof(AssetNames));
        game.Do(() => game.Get<AssetsService>().Load(bundles));
        game.Until(() => bundles.All(Assets.IsLoaded));
    }

    public GameplayConfig Config => game.Get<ConfigStore>().Data;
    public AssetsStore Assets => game.Get<AssetsStore>();
    public EffectsStore Views => game.Get<EffectsStore>();

    public void Dispose() => game.Dispose();
}
