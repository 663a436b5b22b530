namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One numeral of the turn dial: green, orange or hidden. What it is told before it starts, it shows when it does.</summary>
public sealed class SkipButtonNumber : Component
{
    public required Template GreenNumberTemplate;
    public required Template OrangeNumberTemplate;

    private SceneObject? greenNumber;
    private SceneObject? orangeNumber;
    private string numberString = "";
    private bool isHidden = true;
    private bool isGreen;

    public void SetText(string text)
    {
        numberString = text;
        greenNumber?.Require<LabelComponent>().SetText(text);
        orangeNumber?.Require<LabelComponent>().SetText(text);
    }

    public void Hide() => Change(hidden: true, green: false);

    public void ShowOrange() => Change(hidden: false, green: false);

    public void ShowGreen() => Change(hidden: false, green: true);

    protected override void OnStart()
    {
        greenNumber = CreateFace(GreenNumberTemplate);
        orangeNumber = CreateFace(OrangeNumberTemplate);
        SetText(numberString);
        TurnFaces();
    }

    private SceneObject CreateFace(Template template)
    {
        var face = World.Instantiate(template, SceneObject);
        face.Transform.LocalScale = Vector3.Zero;
        return face;
    }

    // The dial tells all its numerals their state every second, and most of them stay as they are.
    private void Change(bool hidden, bool green)
    {
        if ((isHidden, isGreen) == (hidden, green))
            return;

        (isHidden, isGreen) = (hidden, green);
        TurnFaces();
    }

    private void TurnFaces()
    {
        greenNumber?.Scaling(!isHidden && isGreen ? Vector3.One : Vector3.Zero, ease: TweenEasings.BackIn);
        orangeNumber?.Scaling(!isHidden && !isGreen ? Vector3.One : Vector3.Zero, ease: TweenEasings.BackIn);
    }
}
