// The standard serializer is the witness here, and is given nothing but the game's own output.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Tidewatch.Tests.Game.Profile;

using System.Collections;
using System.Globalization;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using global::Profile;
using Quorvel.Common.Profiles;
using Quorvel.Common.Profiles.Streams;
using Tidewatch.Tools;

/// <summary>
/// Reads the same bytes in two independent ways: ReadAsStandard goes through BinaryFormatter, while
/// Lines walks what the game's own classes would store. Both turn a saved object into lines of path
/// and value, so a difference shows which member it concerns.
/// </summary>
public sealed class SaveFormatTests
{
    [Theory]
    [InlineData("new"), InlineData("midway"), InlineData("finished"), InlineData("older")]
    public void A_saved_game_that_is_read_and_written_again_shows_a_standard_serializer_its_values(string folder)
    {
        var expected = File.ReadAllLines(Path.Combine(Repository.SavedGames, folder, "expected.txt")).ToList();
        // The older save has no side quests, but writing it again adds an empty list, whose line
        // belongs just ahead of _peristentResources. If expected.txt lacked that line, IndexOf
        // would give -1 and Insert would throw.
        if (folder == "older") expected.Insert(expected.IndexOf("_peristentResources.Count = 2"), "_sideQuestResults.Count = 0");

        Assert.Equal(expected, ReadAsStandard(RecordWriter.Write(Read(BytesOf(folder)))));
    }

    [Fact]
    public void A_standard_serializer_reads_the_list_and_repeated_side_quests()
    {
        var profile = new TidewatchPlayerProfile();
        profile.CompleteSideQuest(new SideQuestResult("Cat", "Level 3"));
        profile.CompleteSideQuest(new SideQuestResult("Kite", "Level 9"));

        Assert.Contains("_sideQuestResults[1].Label = Kite", ReadAsStandard(RecordWriter.Write(profile)));
        Assert.True(Read(RecordWriter.Write(profile)).IsSideQuestCompleted("Kite", "Level 9"));
        // A null and an empty text print alike here, as a path with nothing after the equals sign.
        Assert.Equal(
            ["_activeProfileName = ", "_profileNames.Count = 2", "_profileNames[0] = ", "_profileNames[1] = Žofie"],
            ReadAsStandard(RecordWriter.Write(new ProfileCollection { ProfileNames = { "", "Žofie" } })));
    }

    [Fact]
    public void The_records_are_read_under_any_module_name()
    {
        // Both texts have 20 characters, so the length stored before the name still fits.
        var renamed = Replace(BytesOf("midway"), "Tidewatch, Version=0", "Elsewhere, Version=7");

        Assert.Equal(24, Read(renamed).TotalStarsCount);
    }

    [Fact]
    public void Foreign_classes_and_impossible_lengths_are_damage()
    {
        var bytes = RecordWriter.Write(new TidewatchPlayerProfile());
        // The last byte 17 opens the empty text array, and its length lies in the bytes from +5 to
        // +9. These are replaced by a billion, followed by a record that claims a billion nulls.
        // The reader has to compare the figure with the size of the file instead of reserving room
        // for it.
        var emptyTextArray = bytes.AsSpan().LastIndexOf((byte)17);
        byte[] billion = BitConverter.GetBytes(1_000_000_000);
        byte[] billionNulls = [.. bytes[..(emptyTextArray + 5)], .. billion, 14, .. billion, .. bytes[(emptyTextArray + 9)..]];

        Assert.Contains("longer than the file", Assert.Throws<InvalidDataException>(() => Read(billionNulls)).Message);
        Assert.Throws<InvalidDataException>(() => Read(BytesOf("foreign")));
        Assert.Throws<InvalidDataException>(() => Read(Replace(BytesOf("midway"), "Profile.LevelResult", "Villain.LevelResult")));
    }

    /// <summary>
    /// One letter differs, so the file stays whole and only the expected name is gone. The error
    /// has to give the member as it is stored, with PlayerProfile+ in front of a field that comes
    /// from the base class.
    /// </summary>
    [Theory]
    [InlineData("_money", "_mongy"), InlineData("_levelResults", "_levelResulds"), InlineData("_starsCount", "_starsCounu")]
    [InlineData("PlayerProfile+_playerName", "PlayerProfile+_playerNamd"), InlineData("_name", "_namf")]
    public void A_save_that_lacks_a_member_that_every_version_writes_is_damage(string member, string hit)
    {
        var bytes = Replace(BytesOf("midway"), $"{member}", hit);

        Assert.Contains($"{member} is missing", Assert.Throws<InvalidDataException>(() => Read(bytes)).Message);
    }

    [Fact]
    public void Numbers_that_the_game_cannot_reach_are_brought_within_its_reach()
    {
        // After the round trip the huge Stars become 180 and the huge MetaMoney 100,000,000, while
        // -5 rises to 0 and mode 7 falls to 1. The 1000 stars of the one level count as 3.
        var hostile = new TidewatchPlayerProfile { Stars = int.MaxValue, MetaMoney = int.MaxValue, Money = -5, GameMode = 7 };
        hostile.GetLevelResult("Level 1").StarsCount = 1000;

        var read = Read(RecordWriter.Write(hostile));

        Assert.Equal((180, 100_000_000, 0, 1), (read.Stars, read.MetaMoney, read.Money, read.GameMode));
        Assert.Equal(3, read.TotalStarsCount);
    }

    [Fact]
    public void Any_cut_or_flipped_bit_is_damage_or_changes_one_value_and_costs_little_memory()
    {
        var sound = BytesOf("midway");
        var whole = Lines(Read(sound));
        // The cuts run from an empty file to one that lacks a single byte; the whole length is
        // left out because it must load.
        for (var length = 0; length < sound.Length; length++) Assert.Throws<InvalidDataException>(() => Read(sound[..length]));

        for (var bit = 0; bit < sound.Length * 8; bit++)
        {
            byte[] flipped = [.. sound];
            // Bit 13, for instance, lies in byte 1 and is turned by the mask 1 << 5.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            var before = GC.GetAllocatedBytesForCurrentThread();
            TidewatchPlayerProfile? loaded = null;

            // Writing is checked too, since a value that loads may still be refused there. If Read
            // throws, loaded stays null and there is nothing to compare.
            Assert.True(Record.Exception(() => RecordWriter.Write(loaded = Read(flipped))) is null or InvalidDataException);
            // Reading and writing together may take 2 MiB, counted on this thread only.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
            if (loaded is null) continue;

            // One value may change, also where two members share it; no member or item may go.
            var lines = Lines(loaded);
            Assert.Equal(whole.Select(PlaceOf), lines.Select(PlaceOf));
            // Drops the path and keeps the value, so a shared text that changes in two members
            // counts once. Zero allows for a flip that alters no value.
            Assert.InRange(lines.Except(whole).Select(line => line[PlaceOf(line).Length..]).Distinct().Count(), 0, 1);
        }
    }

    [Fact]
    public void A_text_that_a_small_file_refers_to_over_and_over_is_damage()
    {
        var collection = new ProfileCollection { ProfileNames = { new string('a', 2000) } };
        // Written out, 500,000 references to 2,000 characters would come to a thousand million,
        // from a file of at most 4 MiB.
        var swollen = OddFiles.Swell(RecordWriter.Write(collection), 500_000);

        Assert.InRange(swollen.Length, 0, 4 << 20);
        Assert.Throws<InvalidDataException>(() => RecordReader.Read(swollen, _ => new ProfileCollection()));
    }

    /// <summary>Every stored value by its place, as the game would write it.</summary>
    private static List<string> Lines(IStoredRecord record) => [.. Lines("", StoredObject.Of(record))];

    /// <summary>
    /// Cuts at the first separator, so a value may itself contain one.
    /// </summary>
    private static string PlaceOf(string line) => line[..line.IndexOf(" = ", StringComparison.Ordinal)];

    /// <summary>
    /// An empty array gives no line, and a path begins with a dot because the outermost one is
    /// empty.
    /// </summary>
    private static IEnumerable<string> Lines(string path, object? value) => value switch
    {
        StoredObject stored => stored.Members.SelectMany(member => Lines($"{path}.{member.Name}", member.Value)),
        StoredArray array => array.Items.SelectMany((item, i) => Lines($"{path}[{i}]", item)),
        _ => [string.Create(CultureInfo.InvariantCulture, $"{path} = {value}")],
    };

    /// <summary>
    /// Single throws unless the folder holds exactly one profile.
    /// </summary>
    private static byte[] BytesOf(string folder) =>
        File.ReadAllBytes(Directory.GetFiles(Path.Combine(Repository.SavedGames, folder), "*.profile").Single());

    private static byte[] Replace(byte[] bytes, string old, string sameLength) =>
        System.Text.Encoding.Latin1.GetBytes(System.Text.Encoding.Latin1.GetString(bytes).Replace(old, sameLength));

    /// <summary>
    /// Offers an object for one class name; for any other the null leaves the reader nothing to
    /// fill.
    /// </summary>
    private static TidewatchPlayerProfile Read(byte[] bytes) =>
        RecordReader.Read(bytes, name => name == "Profile.TidewatchPlayerProfile" ? new TidewatchPlayerProfile() : null);

    private static List<string> ReadAsStandard(byte[] bytes) =>
        [.. Describe("", new BinaryFormatter { Binder = new AnyRecord() }.Deserialize(new MemoryStream(bytes)))];

    /// <summary>
    /// TrimStart removes the dot that an empty path leaves at the top. A list gives its count
    /// before its items, so two names become _profileNames.Count = 2, then _profileNames[0] and
    /// _profileNames[1].
    /// </summary>
    private static IEnumerable<string> Describe(string path, object? value) => value switch
    {
        IMembers record => record.Members.SelectMany(member => Describe($"{path}.{member.Name}".TrimStart('.'), member.Value)),
        IList list => list.Cast<object>().SelectMany((item, i) => Describe($"{path}[{i}]", item))
            .Prepend($"{path}.Count = {list.Count}"),
        _ => [string.Create(CultureInfo.InvariantCulture, $"{path} = {value}")],
    };

    private interface IMembers
    {
        IEnumerable<(string Name, object? Value)> Members { get; }
    }

    /// <summary>Stands in for any class of ours, and keeps the members it is given.</summary>
    [Serializable]
    private sealed class ClassRecord(SerializationInfo info, StreamingContext context) : IMembers, ISerializable
    {
        public StreamingContext Context { get; } = context;

        public IEnumerable<(string, object?)> Members
        {
            get
            {
                foreach (var entry in info) yield return (entry.Name, entry.Value);
            }
        }

        /// <summary>
        /// The formatter only reads here, so nothing asks this class to store itself.
        /// </summary>
        public void GetObjectData(SerializationInfo info, StreamingContext context) => throw new NotSupportedException();
    }

    [Serializable]
    private struct QuestRecord : IMembers
    {
        /// <summary>
        /// BinaryFormatter fills the fields by name, so both names have to match the stored ones.
        /// </summary>
        public string Label;
        public string LevelName;

        public readonly IEnumerable<(string, object?)> Members => [(nameof(Label), Label), (nameof(LevelName), LevelName)];
    }

    private sealed class AnyRecord : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName)
        {
            // A null hands the type back to the formatter, which finds strings and lists of
            // strings by itself.
            if (typeName.Contains("System.String")) return null;

            var record = typeName.Contains("SideQuestResult") ? typeof(QuestRecord) : typeof(ClassRecord);
            // Lists are tested before arrays because the name of a generic list also ends in a
            // bracket. Profile.LevelResult[] gets past this test and becomes an array of
            // ClassRecord.
            if (typeName.Contains('`')) return typeof(List<>).MakeGenericType(record);

            return typeName.EndsWith(']') ? record.MakeArrayType() : record;
        }
    }
}
