/*
 * Bakes recipes in memory to prove that the result depends on neither their order nor the
 * machine's culture, and that clashing names are refused. The first test holds a new bake against
 * the bundles beside the test assembly.
 */
using System.Globalization;
using Velmoran.Art;
using Velmoran.Engine.Assets;

namespace Velmoran.Tests.Art;

public sealed class BakerTests
{
    [Fact]
    public void Baking_again_in_another_order_and_culture_gives_the_bytes_that_the_build_baked()
    {
        // Russian writes a decimal comma, so a number formatted by the current culture would
        // change the bytes.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");

        var again = Baker.Bake(Recipes.All().Reverse());

        var built = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "bundles"));
        Assert.Equal(Bundles.All.Order(), built.Select(Path.GetFileName).Order());
        Assert.DoesNotContain(built, file => !File.ReadAllBytes(file).SequenceEqual(again[Path.GetFileName(file)]));
    }

    [Fact]
    public void A_name_used_twice_for_one_kind_stops_the_bake_and_is_named()
    {
        var catalogue = new Catalogue();
        catalogue.Add(Bundles.General, "heal", () => new TemplateNode("first"));
        catalogue.Add(Bundles.General, "heal", () => Material.Effect);
        catalogue.Add(Bundles.Heroes, "heal", () => new TemplateNode("second"));
        // This bake must pass: a name may recur for another type, or in another bundle.
        Baker.Bake(catalogue.Recipes);

        catalogue.Add(Bundles.General, "heal", () => new TemplateNode("third"));

        var error = Assert.Throws<AggregateException>(() => Baker.Bake(catalogue.Recipes));
        Assert.Contains("TemplateNode \"heal\" of \"general\"", error.Message, StringComparison.Ordinal);
    }
}
