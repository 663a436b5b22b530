/*
 * Loads each sprite from the built bundles and checks that it is not blank, not a copy within its
 * bundle, and can be stretched.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Velmoran.Art;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;

namespace Velmoran.Tests.Art;

public sealed class SpriteTests
{
    [Theory]
    [InlineData(Bundles.BuiltIn)]
    [InlineData(Bundles.Gui)]
    public void Every_sprite_shows_something_of_its_own_and_has_a_middle_to_stretch(string bundle)
    {
        using var reader = BundleReader.Open(Path.Combine(AppContext.BaseDirectory, "bundles", bundle));
        Dictionary<string, string> namesByLook = [];

        foreach (var sprite in reader.NamesOf<Sprite>().Select(name => reader.Load<Sprite>(name)!))
        {
            using var pixels = SKBitmap.FromImage(sprite.Image);
            var look = Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
            var (left, top, right, bottom) = sprite.Border;

            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0) || sprite.Name == "empty", $"{sprite} is blank.");
            // TryAdd runs before the message is built, so the lookup in the message finds a name
            // even when nothing is wrong.
            Assert.True(namesByLook.TryAdd(look, sprite.Name), $"{sprite} is a copy of {namesByLook[look]}.");
            // At least one pixel must remain between the borders: 4 and 5 fit a width of 10, 5 and
            // 5 do not.
            Assert.True(left + right < sprite.Width && top + bottom < sprite.Height, $"The borders of {sprite} meet.");
        }

        // A bundle without sprites would otherwise pass, as the loop would check nothing.
        Assert.NotEmpty(namesByLook);
    }
}
