/*
 * Draws every picture of the cast and writes each as an SVG under art/byName in the content
 * folder. Run walks three lazy sequences in turn, so a picture is drawn just before it is written,
 * and an exception midway leaves the earlier files in place.
 */
using System.Text.Json;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>Writes the pictures of the cards and monsters into the content folder.</summary>
sealed class CastCommand : ICommand
{
    /// <summary>
    /// Must not exceed the four paints that CardPictures keeps for the rarities.
    /// </summary>
    const int Rarities = 4;

    static readonly IReadOnlyList<Action<Sketch>>[] CastByAttribute =
        [FireCast.Figures, WaterCast.Figures, WindCast.Figures, LightCast.Figures, DarkCast.Figures];

    public string Name => "draw-cast";

    public string Summary => "Draws the cards, their frames and icons, and the monsters into content/art.";

    public int Run(string[] args)
    {
        foreach (var (path, svg) in Cards().Concat(Trimmings()).Concat(MonsterFigures()))
            AtomicFile.WriteAllText(Path.Combine(ContentFolder.Root, "art", "byName", path + ".svg"), svg);
        return 0;
    }

    static IEnumerable<(string Path, string Svg)> Cards()
    {
        using var data = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder.Root, "data", "GameData.json")));
        foreach (var card in data.RootElement.GetProperty("Card").EnumerateArray())
        {
            var id = card.GetProperty("id").GetInt32();
            var rarity = card.GetProperty("rarity").GetInt32();
            // The remainder picks the attribute and the quotient the place in its cast: id 59
            // gives place 11 and attribute 4, the last figure of DarkCast. An id past the end of
            // its cast throws.
            var (place, attribute) = Math.DivRem(id, CastByAttribute.Length);
            var figure = CastByAttribute[attribute][place];
            yield return ($"Icon/Card/f{id}", CardPictures.Face(figure, attribute, rarity));
            yield return ($"CardIllust/i{id}", CardPictures.Illustration(figure, attribute, rarity));
        }
    }

    static IEnumerable<(string Path, string Svg)> Trimmings()
    {
        for (var attribute = 0; attribute < CastByAttribute.Length; attribute++)
        {
            yield return ($"CardBG/cardbg{attribute}", CardPictures.Background(attribute));
            yield return ($"Icon/frame/attr{attribute}", CardPictures.AttributeIcon(attribute));
        }

        for (var rarity = 0; rarity < Rarities; rarity++)
        {
            yield return ($"Icon/frame/frame{rarity}", CardPictures.Frame(rarity));
            yield return ($"Icon/Wildcard/wildcard{rarity}", CardPictures.Wildcard(rarity));
        }

        foreach (var (name, draw) in StatIcons.Drawings)
            yield return ($"Icon/SkillIcon/{name}", CardPictures.Icon(draw));
    }

    static IEnumerable<(string Path, string Svg)> MonsterFigures()
    {
        foreach (var (name, size, draw) in Monsters.Figures)
        {
            var sketch = new Sketch();
            draw(sketch);
            // Monsters are drawn in a square of 200 units, x from -100 to 100 and y from 0 to 200.
            // Dividing by 200.0 keeps the fraction: a size of 300 gives a zoom of 1.5.
            yield return ($"Monster/{name}", sketch.ToSvg(size, size, -100, 0, size / 200.0));
        }
    }
}
