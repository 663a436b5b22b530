/*
 * Sends each registered network package through the serializer and back, and pins the details of
 * the wire format that the other side reads. Filled builds the packages by reflection with
 * recognisable values, so a member that gets lost differs from what was sent.
 */
using System.Reflection;
using System.Text;
using Nuvrek.Serialization;
using Velmoran.Game.Network.Binary.Packages;

namespace Velmoran.Tests.Protocol;

public sealed class PackageTests
{
    /// <summary>
    /// Serialize puts 8 bytes in front of the body, and Deserialize is given the body only.
    /// </summary>
    private const int FrameHeader = 8;
    private const int Depth = 3;

    public PackageTests() => GamePackages.Register();

    [Fact]
    public void Every_package_survives_a_frame_under_its_wire_name()
    {
        // Pins the number of packages, because one missing from the list would otherwise go
        // untested without notice.
        Assert.Equal(63, GamePackages.All.Count());
        Assert.All(GamePackages.All, type =>
        {
            var package = (AbstractPackage)Filled(type, Depth)!;
            var frame = PackageSerializer.Serialize(package);
            var received = PackageSerializer.Deserialize(frame[FrameHeader..]);

            // The name on the wire carries this fixed assembly and version text, wherever the type
            // is compiled.
            var name = $"Velmoran.Game.Network.Binary.Packages.{type.Name}, NetworkGame, " +
                "Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
            Assert.Contains(name, Encoding.UTF8.GetString(frame), StringComparison.Ordinal);
            Assert.IsType(type, received);
            Assert.Equivalent(package, received, strict: true);
        });
    }

    [Fact]
    public void A_cast_carries_its_hand_as_a_number_and_unused_targets_as_null()
    {
        var frame = Encoding.UTF8.GetString(PackageSerializer.Serialize(new FightCastPackage { TargetHand = Core.TargetHand.Left }));

        Assert.Contains("\"TargetHand\":2", frame, StringComparison.Ordinal);
        Assert.Contains("\"TargetCell\":null", frame, StringComparison.Ordinal);
    }

    /// <summary>A value in which no member has its default, so that one lost on the way shows.</summary>
    private static object? Filled(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // GetValues sorts by unsigned value, so the last one is not zero unless the enum has no
        // other value.
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();
        // The 7 turns into "7" for a string and true for a bool. This comes before the depth
        // check, so simple members are filled at depth 0 too.
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(7, type, provider: null);
        // Ends the recursion, also for types that contain themselves: from 3, the package and two
        // levels of objects below it are built, and deeper ones stay null.
        if (depth == 0)
            return null;

        if (type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, 1);
            array.SetValue(Filled(element, depth), 0);
            return array;
        }

        var value = Activator.CreateInstance(type);
        foreach (var property in type.GetProperties())
            property.SetValue(value, Filled(property.PropertyType, depth - 1));
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(value, Filled(field.FieldType, depth - 1));
        return value;
    }
}
