using static Velmoran.Art.Sounds.Waves;

namespace Velmoran.Art.Sounds;

/// <summary>A throat: its pitch, its size beside a man's (larger sounds hollower) and how much it rasps, from 0 to 1.</summary>
public sealed record Voice(float Pitch, float Size, float Rasp)
{
    private static readonly Vowel Ah = new(760, 1250);
    private static readonly Vowel Uh = new(580, 1100);
    private static readonly Vowel Oh = new(450, 820);
    private static readonly Vowel Oo = new(320, 750);

    public Sound Hurt() => Utter(0.2f + 0.06f * Size, (1.35f, 0.9f), Ah, Uh).Swelling(0.15f);

    public Sound Dying() => Utter(0.55f + 0.25f * Size, (1.4f, 0.55f), Ah, Oo).Swelling(0.12f);

    public Sound Murmur() =>
        (Utter(0.4f, (0.8f, 0.95f), Oo, Uh).Swelling(0.5f) + Utter(0.6f, (0.9f, 0.65f), Oh, Oo).Swelling(0.3f).After(0.34f)).InHall(0.6f);

    /// <summary>From somewhere deeper in the dungeon.</summary>
    public Sound Growl(float seconds, Glide bend) => Utter(seconds, bend, Uh, Oh).Swelling(0.35f).LowPassed(1400).InHall(1.1f, 0.7f);

    private Sound Utter(float seconds, Glide bend, Vowel from, Vowel to)
    {
        var breath = Saw(seconds, bend * Pitch, 0.02f).Trembling(Pitch / 3.3f, Rasp) + Noise(seconds) * (0.08f + Rasp * 0.5f);
        var mouth = breath.BandPassed(new Glide(from.Low, to.Low) * (1 / Size), 5)
            + breath.BandPassed(new Glide(from.High, to.High) * (1 / Size), 7) * 0.7f
            + breath.BandPassed(2600 / Size, 9) * 0.25f
            + breath.LowPassed(Pitch * 1.5f) * 0.15f;
        return mouth.Overdriven(1 + Rasp * 2);
    }

    /// <summary>The two resonances of the mouth that tell one vowel from another.</summary>
    private readonly record struct Vowel(float Low, float High);
}
