/*
 * Checks how YAML text becomes typed records and how mistakes in it are reported. Each test writes
 * files to a temporary folder, reads them through one RecordReader and inspects both the record
 * and the reader's list of faults. A bad value is noted as a fault with its source and doesn't
 * throw, so the rest can still be read. The reader also remembers its catalogues, which lets later
 * files refer to records by id.
 */
using System.Globalization;
using Veltrane.Engine.Storage.Yaml;

namespace Veltrane.Tests.Engine.Storage;

public sealed class RecordReaderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordReader _reader;

    public RecordReaderTests() => _reader = new(_folder.Root);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_value_is_read_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so "1.5" would be misread if the reader followed
        // the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var truck = Read("""
            name: "null"
            mass: 1.5
            day: Friday
            seats: ~
            tint: "#FF000080"
            offset: [1, -2, 0.5]
            grip: [[0, 2], [1, 4]]
            loads: { Monday: 3 }
            """);
        CultureInfo.CurrentCulture = culture;

        Assert.Empty(_reader.Faults);
        // The quoted "null" stays text, whereas the bare ~ is a real null and replaces the default
        // of 2 seats.
        Assert.Equal(("null", 1.5f, DayOfWeek.Friday, (int?)null), (truck.Name, truck.Mass, truck.Day, truck.Seats));
        // The last two hex digits are the alpha: 0x80 is 128 of 255.
        Assert.Equal(Color.Hex(0xFF0000, 128 / 255f), truck.Tint);
        Assert.Equal(new Vector3(1f, -2f, 0.5f), truck.Offset);
        // Halfway between the points (0, 2) and (1, 4) the curve gives 3.
        Assert.Equal(3f, truck.Grip!.Evaluate(0.5f));
        Assert.Equal(3, truck.Loads[DayOfWeek.Monday]);
        // The text has no wheels key, so the record's default stands.
        Assert.Equal(4, truck.Wheels);
        Assert.Equal(3, _reader.Sources.Find(truck, nameof(Truck.Day))?.Line);
    }

    [Theory]
    [InlineData("colour: red", "no key 'colour'")]
    [InlineData("Mass: 2", "no key 'Mass'")]
    [InlineData("isHeavy: true", "no key 'isHeavy'")]
    [InlineData("name: Twice", "Duplicate key")]
    [InlineData("wheels: 4.5", "not a whole number")]
    [InlineData("wheels: 99999999999", "not a whole number")]
    [InlineData("mass: 1,5", "not a number")]
    [InlineData("mass: NaN", "not a number")]
    [InlineData("mass:", "missing")]
    [InlineData("mass: [1]", "single value")]
    [InlineData("isArmed: yes", "true or false")]
    [InlineData("day: 3", "one of Sunday")]
    [InlineData("tint: #FF0000", "missing")]
    [InlineData("tint: red", "#RRGGBB")]
    [InlineData("offset: [1, 2]", "[x, y, z]")]
    [InlineData("offset: [1, two, 3]", "not a number")]
    [InlineData("grip: [[1, 0], [0, 1]]", "ascending")]
    [InlineData("trailers: 2", "a list")]
    [InlineData("trailers: [{ count: 2 }]", "'tractor' is missing")]
    [InlineData("trailers: [{ tractor: ghost }]", "No Truck has the id 'ghost'")]
    [InlineData("mass: 1: 2", "mapping")]
    public void A_wrong_line_is_one_fault_at_that_line(string line, string reason)
    {
        var truck = Read($"name: Mule\n{line}\n");

        var fault = Assert.Single(_reader.Faults);
        Assert.Equal(new SourceLine("truck.yaml", 2), fault.Source);
        Assert.Contains(reason, fault.Reason);
        // A trailer with a fault isn't added to the list half-filled.
        Assert.Empty(truck.Trailers);
    }

    [Theory]
    [InlineData("offset: [1, 2\nmass: 3\nwheels: 2")]
    [InlineData("loads: { Monday: 1\n")]
    [InlineData("name: \"open")]
    [InlineData("- a list")]
    [InlineData("mass: 1\n---\nmass: 2")]
    public void A_misshapen_file_is_a_fault_with_a_line(string text)
    {
        Read(text);

        Assert.True(Assert.Single(_reader.Faults).Source.Line > 0);
    }

    [Fact]
    public void Reading_goes_on_past_faults_and_missing_files()
    {
        _reader.Read<Truck>("absent.yaml");
        var truck = Read("wheels: many\nmass: 2\nday: Someday");

        Assert.Equal(["absent.yaml", "truck.yaml:1", "truck.yaml:3"], _reader.Faults.Select(fault => fault.Source.ToString()));
        Assert.Equal((4, 2f), (truck.Wheels, truck.Mass));
    }

    [Fact]
    public void An_id_stands_for_the_very_record_of_an_earlier_catalogue()
    {
        _folder.Write("fleet.yaml", "mule: { mass: 1 }\nox: { mass: 2 }");
        var fleet = _reader.ReadCatalogue<Truck>("fleet.yaml");

        // The entries keep the order of the file, so index 1 is the ox, and the trailer must hold
        // that same object, not an equal copy.
        Assert.Same(fleet[1], Read("trailers: [{ tractor: ox }]").Trailers[0].Tractor);
        Assert.Empty(_reader.Faults);

        // A second reading adds another ox, which makes the id ambiguous.
        _reader.ReadCatalogue<Truck>("fleet.yaml");
        Read("trailers: [{ tractor: ox }]");
        Assert.Contains("More than one", Assert.Single(_reader.Faults).Reason);
    }

    /// <summary>
    /// Writes the text to the same file name on each call, which is the name the expected fault
    /// sources use.
    /// </summary>
    private Truck Read(string text)
    {
        _folder.Write("truck.yaml", text);
        return _reader.Read<Truck>("truck.yaml");
    }

    private sealed class Truck
    {
        public string Name { get; init; } = "";

        public int Wheels { get; init; } = 4;
        public int? Seats { get; init; } = 2;
        public float Mass { get; init; }
        public bool IsArmed { get; init; }
        /// <summary>
        /// Has no setter, so the reader must refuse "isHeavy" as an unknown key.
        /// </summary>
        public bool IsHeavy => Mass > 10f;
        public DayOfWeek Day { get; init; }
        public Color Tint { get; init; }
        public Vector3 Offset { get; init; }
        public Curve? Grip { get; init; }
        public IReadOnlyDictionary<DayOfWeek, int> Loads { get; init; } = new Dictionary<DayOfWeek, int>();
        public IReadOnlyList<Trailer> Trailers { get; init; } = [];
    }

    private sealed class Trailer
    {
        /// <summary>
        /// Being required makes a trailer without this key a fault; Count may be left out.
        /// </summary>
        public required Truck Tractor { get; init; }
        public int Count { get; init; }
    }
}
