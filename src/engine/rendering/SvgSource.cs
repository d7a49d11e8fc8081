using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wispshot.Engine;

/// <summary>Reads the markup of an art file, and cuts single pieces out of it.</summary>
static partial class SvgSource
{
    public const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    const string DataPrefix = "data-";

    [GeneratedRegex(@"(?:^|url\()#([^)\s]+)")]
    private static partial Regex Reference { get; }

    public static float[] Numbers(string text, int atLeast)
    {
        var numbers = Array.ConvertAll(text.Split([' ', ','], Tidy), word => float.Parse(word, CultureInfo.InvariantCulture));
        return numbers.Length >= atLeast ? numbers : throw new FormatException($"'{text}' should hold {atLeast} number(s).");
    }

    public static Vector2 Size(this XElement svg) =>
        new(Numbers((string?)svg.Attribute("width") ?? "", 1)[0], Numbers((string?)svg.Attribute("height") ?? "", 1)[0]);

    public static IEnumerable<XElement> Groups(this XElement svg) => svg.Elements(svg.Name.Namespace + "g");

    public static Dictionary<string, string> DataAttributes(this XElement element) => element.Attributes()
        .Where(attribute => attribute.Name.LocalName.StartsWith(DataPrefix, StringComparison.Ordinal))
        .ToDictionary(attribute => attribute.Name.LocalName[DataPrefix.Length..], attribute => attribute.Value);

    /// <summary>A document that holds a copy of one group and what it refers to, in a frame grown by a margin on every side.</summary>
    /// <remarks>It leaves the markup as it was, so that other threads may read it meanwhile.</remarks>
    public static XElement Isolate(this XElement svg, int group, Vector2 margin)
    {
        var piece = svg.Groups().ElementAt(group);
        var size = svg.Size() + 2 * margin;

        // Elements that already have a parent are copied into the new document.
        var definitions = new XElement(svg.Name.Namespace + "defs", Needs(svg, piece));
        var document = new XElement(svg.Name, svg.Attributes(), definitions, piece);
        document.Elements().Last().SetAttributeValue("display", null);
        document.SetAttributeValue("width", size.X);
        document.SetAttributeValue("height", size.Y);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{-margin.X} {-margin.Y} {size.X} {size.Y}"));
        return document;
    }

    /// <summary>The elements outside a piece that it refers to, directly or through one another.</summary>
    static IEnumerable<XElement> Needs(XElement svg, XElement piece)
    {
        var byId = svg.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        List<XElement> found = [piece];
        for (var index = 0; index < found.Count; index++)
        {
            var references = found[index].DescendantsAndSelf().Attributes().SelectMany(link => Reference.Matches(link.Value));
            foreach (var target in references.SelectMany(reference => byId[reference.Groups[1].Value].Take(1)))
                if (!found.Contains(target))
                    found.Add(target);
        }

        return found.Skip(1).Where(element => !element.Ancestors().Any(found.Contains));
    }
}
