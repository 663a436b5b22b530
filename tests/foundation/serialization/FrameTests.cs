/*
 * Checks the byte format of packages and the cutting of a byte stream into frames.
 * PackageSerializer turns a package into a frame and a body back into a package; PackageWaiter
 * takes chunks of any size and raises Ready with each whole body, without its header. The
 * constructor subscribes bodies first, so that list is already up to date when a handler added by
 * a test runs.
 */
using Nuvrek.Network.Sockets;

namespace Velmoran.Tests.Foundation;

public sealed class FrameTests
{
    private readonly PackageWaiter waiter = new();
    private readonly List<byte[]> bodies = [];

    public FrameTests() => waiter.Ready += bodies.Add;

    [Fact]
    public void Greeting_comes_out_byte_for_byte()
    {
        // Marker, body length, then name and JSON, each behind its own length, lowest byte first.
        // The body is 0xBD = 189 bytes: 4 + 109 for the name and 4 + 72 for the JSON.
        byte[] expected =
        [
            0xC0, 0x75, 0x65, 0x4A,
            0xBD, 0x00, 0x00, 0x00,
            0x6D, 0x00, 0x00, 0x00,
            .. "Nuvrek.Network.Packages.ServerWelcome, StandardNetwork, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null"u8,
            0x48, 0x00, 0x00, 0x00,
            .. """{"PackageId":"3f2a9c0d5b7e4d1a8c6b2e9f0a1d3c5b","RequestPackageId":null}"""u8,
        ];

        Assert.Equal(expected, PackageSerializer.Serialize(new ServerWelcome { PackageId = "3f2a9c0d5b7e4d1a8c6b2e9f0a1d3c5b" }));
        Assert.Equal("3f2a9c0d5b7e4d1a8c6b2e9f0a1d3c5b", Assert.IsType<ServerWelcome>(Read(expected)).PackageId);
    }

    [Theory]
    [InlineData("меч🗡", 20_000)]
    [InlineData("2024-03-09T20:05:00+03:00", 1)]
    public void Text_comes_back_as_it_was_whatever_follows_the_json(string piece, int repeats)
    {
        var text = string.Concat(Enumerable.Repeat(piece, repeats));
        // The three extra bytes lie beyond the JSON's own length and must be ignored. The
        // date-like text must not be reformatted on the way.
        byte[] frame = [.. PackageSerializer.Serialize(new FollowUpQuestion { Text = text }), 1, 2, 3];

        Assert.Equal(text, Assert.IsType<FollowUpQuestion>(Read(frame)).Text);
    }

    [Fact]
    public void Only_classes_of_the_table_are_ever_built()
    {
        var known = PackageTable.NameOf(typeof(Question));

        Assert.Null(Read(TestPackages.Frame(typeof(Tripwire).AssemblyQualifiedName, "{}")));
        Assert.Null(Read(TestPackages.Frame(known.ToLowerInvariant(), "{}")));
        Assert.Null(Read(TestPackages.Frame(known, "null")));
        Assert.Null(Read(TestPackages.Frame(null, null)));
        // The name in the frame decides the class; a "$type" inside the JSON must not bring in
        // Tripwire, whose constructor fails the test.
        Assert.IsType<Question>(Read(TestPackages.Frame(known, $$"""{"$type":"{{typeof(Tripwire).AssemblyQualifiedName}}"}""")));
    }

    [Fact]
    public void Body_that_ends_early_says_what_is_missing()
    {
        var body = PackageSerializer.Serialize(new ServerWelcome())[TestPackages.HeaderSize..];

        // Of 24 bytes the length takes 4, which leaves 20 of the 109 the name needs.
        var failure = Assert.Throws<PackageReaderException>(() => PackageSerializer.Deserialize(body[..24]));
        Assert.Equal("unable to read 109 bytes, 20 bytes available at stream", failure.Message);
    }

    [Fact]
    public void Frames_split_anywhere_arrive_whole_with_their_last_byte()
    {
        byte[][] frames = [TestPackages.Frame("first", "1"), new PackageWriter().GetPackageBuffer(), TestPackages.Frame("third", "333")];
        byte[] stream = [.. frames.SelectMany(frame => frame)];
        int[] ends = [frames[0].Length, frames[0].Length + frames[1].Length, stream.Length];

        for (var split = 0; split <= stream.Length; split++)
        {
            bodies.Clear();
            waiter.Push(stream[..split]);
            // A frame is due as soon as its last byte is in: a split exactly at the end of the
            // first gives one body, a byte less gives none.
            Assert.Equal(ends.Count(end => end <= split), bodies.Count);
            waiter.Push(stream[split..]);
            Assert.Equal(frames.Select(frame => frame[TestPackages.HeaderSize..]), bodies);
        }
    }

    [Fact]
    public void Frame_pushed_by_a_handler_waits_until_every_handler_has_the_one_before()
    {
        byte[] question = TestPackages.Frame("question", ""), answer = TestPackages.Frame("answer", "");
        var seenLast = new List<byte[]>();
        // Pushes the answer while the question is still being raised. Delivered at once, it would
        // reach seenLast before the question. On the second round the empty push adds nothing and
        // ends the exchange.
        waiter.Ready += _ => waiter.Push(bodies.Count == 1 ? answer : []);
        waiter.Ready += seenLast.Add;

        waiter.Push(question);

        Assert.Equal([question[TestPackages.HeaderSize..], answer[TestPackages.HeaderSize..]], seenLast);
    }

    [Fact]
    public void Chunk_of_very_many_frames_does_not_exhaust_the_stack()
    {
        // One nested call per frame would overflow the stack here and take down the whole test
        // process.
        waiter.Push([.. Enumerable.Repeat(TestPackages.Frame("", ""), 100_000).SelectMany(frame => frame)]);
        Assert.Equal(100_000, bodies.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Bad_marker_or_negative_length_drops_the_chunk_and_no_more(int damagedByte)
    {
        var frame = TestPackages.Frame("name", "{}");
        byte[] damaged = [.. frame, .. frame];
        // Byte 0 belongs to the marker; byte 7 is the highest of the length, so 0xFF makes it
        // negative. The intact second frame is lost with its chunk, but the next push works.
        damaged[damagedByte] = 0xFF;

        waiter.Push(damaged);
        Assert.Empty(bodies);
        waiter.Push(frame);
        Assert.Single(bodies);
    }

    [Fact]
    public void Announced_lengths_cost_no_memory()
    {
        // Reads as 0x70000000, about 1.8 billion: positive, so only the missing bytes speak
        // against it. It serves as a frame length first and as a name length second.
        byte[] huge = [0x00, 0x00, 0x00, 0x70];
        var before = GC.GetAllocatedBytesForCurrentThread();

        waiter.Push([0xC0, 0x75, 0x65, 0x4A, .. huge, 1]);
        Assert.Throws<PackageReaderException>(() => PackageSerializer.Deserialize(huge));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    private static AbstractPackage? Read(byte[] frame) => PackageSerializer.Deserialize(frame[TestPackages.HeaderSize..]);

    private sealed class Tripwire : AbstractPackage
    {
        public Tripwire() => Assert.Fail("A peer had a class built that is not in the table");
    }
}
