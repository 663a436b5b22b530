namespace Velmoran.Art.Sounds;

/// <summary>A frequency in hertz that slides from one value to another over a sound, evenly to the ear.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, hertz.To);

    public static Glide operator *(Glide glide, float ratio) => new(glide.From * ratio, glide.To * ratio);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
