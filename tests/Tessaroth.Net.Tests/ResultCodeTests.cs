/*
 * Compares the result codes found by reflection with the keys of the six translation tables, so a
 * missing, surplus or blank text fails.
 */
using System.Text.Json;

namespace Tessaroth.Net.Tests;

public class ResultCodeTests
{
    [Fact]
    public void Every_code_has_a_text_of_its_own_key_in_all_six_languages()
    {
        // The high 16 bits give the first number and the low 16 the second: 0x00010002 becomes
        // "rc1-2".
        var keys = typeof(ResultCodeGenerated).GetNestedTypes()
            .SelectMany(category => category.GetFields())
            .Select(field => (uint)field.GetRawConstantValue()!)
            .Select(code => $"rc{code >> 16}-{code & 0xFFFF}")
            .Concat(["rcNone", "rcNull"]);
        var tables = Directory.GetFiles(Path.Combine(ContentFolder.Root, "strings"), "tcResultCode.*.json");

        Assert.Equal(6, tables.Length);
        Assert.All(tables, table =>
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(table)) ?? [];
            Assert.Equal(keys.Order(), texts.Where(entry => entry.Value != "").Select(entry => entry.Key).Order());
        });
    }
}
