namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Writes one text into the labels of its object and of that object's children.</summary>
public sealed class LabelComponent : Component
{
    public void SetText(string txt)
    {
        foreach (var node in SceneObject.Children.Prepend(SceneObject))
            node.Get<Label>()?.Text = txt;
    }
}
