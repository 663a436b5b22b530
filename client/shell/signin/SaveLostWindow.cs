namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Tells a player whose saved game the server lost where what was left of it is kept, or that nothing was. The game goes on once
/// it is closed.
/// </summary>
public sealed class SaveLostWindow : WindowBehaviour
{
    public required Label Text;

    /// <summary>The name of the file that keeps it, where the server says; empty where nothing of it was left to keep.</summary>
    public string? KeptSave;

    public static SaveLostWindow Open(World world, Template template, string? keptSave)
    {
        var window = world.Instantiate(template).Require<SaveLostWindow>();
        window.KeptSave = keptSave;
        return window;
    }

    protected override void OnStart()
    {
        var texts = World.Require<LocalizationStore>();
        Text.Text = KeptSave switch
        {
            null => texts.Translate("SaveLost.Kept"),
            "" => texts.Translate("SaveLost.Gone"),
            _ => texts.Format("SaveLost.KeptAs", KeptSave),
        };
        base.OnStart();
    }
}
