using System.Reflection;
using System.Runtime.CompilerServices;
using Velmoran.Client.Layouts;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Compiles, on a thread of its own while the loading screens are up, the code that builds the menu and its windows at first
/// sight: the layouts, the windows' behaviour, the cards' views and models and the configuration that they read. Compiled in the
/// frame that first runs it, it held that frame up.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The windows, and what a hero's page and a card's window build and read at first sight. Left to them, the frame that first
    /// opened a hero compiled about 180 methods and the one that first opened a card about 100.
    /// </summary>
    private static readonly Type[] Behaviour =
        [typeof(WindowBehaviour), typeof(GuiManager), typeof(ScrollWindow), typeof(ScrollComponent), typeof(ScrollBehaviour),
         typeof(EffectsStore), typeof(AudioManager),
         typeof(CharactersScreen), typeof(CharacterDetails), typeof(DeckRows), typeof(ScrollsComponent), typeof(ScrollInfoComponent),
         typeof(CabinetScrollComponent), typeof(AbstractRunesComponent), typeof(RunesComponent), typeof(ScrollProgressLabelComponent),
         typeof(ScrollLevelUpComponent), typeof(ScrollCostProgress), typeof(ScrollModel), typeof(ScrollStats), typeof(ItemViewInfo),
         typeof(TreasureModel), typeof(TreasureIconComponent), typeof(AvatarIconComponent), typeof(ColorTweener),
         typeof(ImageColorTweener), typeof(LabelComponent), typeof(GuiAssets)];

    private static readonly Lazy<Task> Compiled = new(() => Task.Run(Compile));

    /// <summary>Once for the process: a restart finds the code compiled.</summary>
    public static void Start() => _ = Compiled.Value;

    private static void Compile()
    {
        var layouts = typeof(CabinetScene).Assembly.GetTypes().Where(type => type.Namespace == typeof(CabinetScene).Namespace);
        var cards = typeof(CardConfig).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(typeof(CardConfig).Namespace!, StringComparison.Ordinal) == true);
        // Lambdas and iterators live in types of their own, nested in the one that holds them.
        var types = layouts.Concat(cards).Concat(Behaviour.SelectMany(type => type.GetNestedTypes(BindingFlags.NonPublic).Prepend(type)));
        foreach (var method in types.Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetMethods(Declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
