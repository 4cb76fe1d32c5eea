/*
 * Runs the serializer over small string maps and checks three outcomes: compact JSON text, a
 * refusal with a reason, and text that a JSON parser reads back. Inputs are flat arrays that Pairs
 * folds into key and value entries, so entry order and bad values can be written in one row.
 * TrySerialize returns a flag and fills both the JSON and a problem text; a refusal must leave the
 * JSON empty.
 */
using SketchArena.Platform.Json;

namespace SketchArena.Platform.Tests.Json;

public sealed class JsonMapSerializerTests
{
    private readonly JsonMapSerializer _serializer = new();

    /// <summary>
    /// The expected texts are raw string literals, so a backslash there is a real character of the
    /// output: U+001F must come out as six characters with upper-case hex digits, while Chinese
    /// text and HTML characters stay unescaped.
    /// </summary>
    public static TheoryData<string, string[], string> Written => new()
    {
        { "empty map", [], "{}" },
        { "one entry", ["level", "3"], """{"level":"3"}""" },
        { "order kept", ["b", "2", "a", "1"], """{"b":"2","a":"1"}""" },
        { "quote, backslash, line break", ["k", "say \"hi\"\\\n"], """{"k":"say \"hi\"\\\n"}""" },
        { "tab, return, backspace, form feed", ["k", "\t\r\b\f"], """{"k":"\t\r\b\f"}""" },
        { "other control characters", ["k", "\u0001\u001f"], """{"k":"\u0001\u001F"}""" },
        { "CJK as itself", ["名字", "请先画出生物！請先畫出生物！"], """{"名字":"请先画出生物！請先畫出生物！"}""" },
        { "HTML characters as themselves", ["k", "<a href='x'>&+</a>"], """{"k":"<a href='x'>&+</a>"}""" },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void A_map_is_written_as_one_compact_object(string _, string[] pairs, string expected)
    {
        Assert.True(_serializer.TrySerialize(Pairs(pairs), out var json, out var problem), problem);
        Assert.Equal(expected, json);
    }

    public static TheoryData<string, string?[]> Refused => new()
    {
        { "a null value", ["k", null] },
        { "a lone high surrogate in a value", ["k", "a\ud800b"] },
        { "a lone low surrogate at the end of a key", ["k\udc00", "v"] },
        { "a reversed pair", ["k", "\udc00\ud800"] },
    };

    [Theory]
    // Enumerated at discovery, the lone surrogates would be replaced before the test sees them.
    [MemberData(nameof(Refused), DisableDiscoveryEnumeration = true)]
    public void Unwritable_entries_are_reported_and_nothing_is_returned(string _, string?[] pairs)
    {
        Assert.False(_serializer.TrySerialize(Pairs(pairs!), out var json, out var problem));
        Assert.Equal("", json);
        Assert.NotEqual("", problem);
    }

    [Fact]
    public void A_null_map_is_reported()
    {
        Assert.False(_serializer.TrySerialize(null, out var json, out var problem));
        Assert.Equal("", json);
        Assert.Contains("null", problem);
    }

    [Fact]
    public void A_surrogate_pair_survives_a_round_trip()
    {
        Assert.True(_serializer.TrySerialize(Pairs(["k", "😀"]), out var json, out _));

        // Reading the text back with the platform's parser checks its meaning, so the emoji may be
        // written as itself or as an escaped pair.
        Assert.Equal("😀", System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("k").GetString());
    }

    /// <summary>
    /// Entries 2i and 2i+1 become key and value, so four strings give two pairs and an odd last
    /// string is dropped. A list keeps the given order, which the order case relies on.
    /// </summary>
    private static List<KeyValuePair<string, string>> Pairs(string[] flat) =>
        Enumerable.Range(0, flat.Length / 2).Select(i => new KeyValuePair<string, string>(flat[2 * i], flat[2 * i + 1])).ToList();
}
