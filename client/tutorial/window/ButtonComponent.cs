namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A button of a step: the key of its label, and what a tap on it runs.</summary>
public sealed record ButtonParams(string TextKey, params IReadOnlyList<Callback> Clicks);

/// <summary>A button of the step window.</summary>
public sealed class ButtonComponent : Component, IClickHandler
{
    private ButtonParams? buttonParams;

    public void Set(ButtonParams value)
    {
        buttonParams = value;
        SceneObject.Child<LocalizationComponent>("Text").SetKey(value.TextKey);
    }

    public void OnClick()
    {
        foreach (var click in buttonParams?.Clicks ?? [])
            click();
    }
}
