using System.Reflection;
using System.Text.Json;
using System.Xml;
using Varokan.Content.Kit.Screens;
using Varokan.Desktop.Sprites;
using Varokan.Desktop.Text;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Walks the shipped content for broken references: sprites, data files, glyphs. To bring a new
/// kind of reference under the check, add a source of names here rather than a test per screen.
/// Sprite names are found by convention: a string constant in the game or content assembly whose
/// name ends in "Sprite" or "Icon"; and in the shipped data, every icon and picture field.
/// </summary>
public sealed class ContentLintTests : IDisposable
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");

    private readonly SpriteLibrary _sprites = new(SpriteLibrary.ShippedFolder);
    private readonly FontSet _fonts = new(FontSet.ShippedFolder);

    public void Dispose()
    {
        _sprites.Dispose();
        _fonts.Dispose();
    }

    /// <summary>Every sprite name the game's rules, the kit and the screens hold as a constant, with where it is named.</summary>
    private static List<(string Name, string Owner)> NamedSprites()
    {
        var names = new List<(string, string)>();
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var assembly in new[] { typeof(Ui).Assembly, typeof(Varokan.Game.Ui.AudioManager).Assembly })
            foreach (var type in assembly.GetTypes())
                foreach (var field in type.GetFields(all))
                    if (field.IsLiteral && field.FieldType == typeof(string) &&
                        (field.Name.EndsWith("Sprite", StringComparison.Ordinal) || field.Name.EndsWith("Icon", StringComparison.Ordinal)))
                        names.Add(((string)field.GetRawConstantValue()!, $"{type.Name}.{field.Name}"));
        return names;
    }

    // The data's fields that name a sprite: the icons of upgrades, missions and achievements, the
    // badge behind a mission's icon, and the pictures of offers and of the other games' feed.
    private static readonly string[] XmlSpriteFields = ["Icon", "BaseImage"];
    private static readonly string[] JsonSpriteFields = ["imageName", "m_IconImageName", "m_BannerImageName"];

    /// <summary>Every sprite name the shipped data files give, with the file that gives it.</summary>
    private static List<(string Name, string Owner)> DataSprites()
    {
        var names = new List<(string, string)>();
        foreach (var path in Directory.EnumerateFiles(Assets, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(Assets, path);
            string text = File.ReadAllText(path).Trim();
            if (file.EndsWith(".xml", StringComparison.Ordinal))
            {
                var doc = new XmlDocument();
                doc.LoadXml(text);
                foreach (var field in XmlSpriteFields)
                    foreach (XmlElement e in doc.GetElementsByTagName(field))
                        names.Add((e.InnerText.Trim(), file));
            }
            else if (Path.GetExtension(file) is ".json" or ".txt" && text.Length > 0 && text[0] is '{' or '[')
            {
                using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
                CollectJson(doc.RootElement, file, names);
            }
        }
        return names;
    }

    private static void CollectJson(JsonElement element, string file, List<(string, string)> names)
    {
        if (element.ValueKind == JsonValueKind.Array)
            foreach (var item in element.EnumerateArray()) CollectJson(item, file, names);
        if (element.ValueKind != JsonValueKind.Object) return;
        foreach (var property in element.EnumerateObject())
        {
            // An empty picture name means "none"; a file name is shown by its sprite of the same stem.
            if (Array.IndexOf(JsonSpriteFields, property.Name) >= 0 && property.Value.ValueKind == JsonValueKind.String)
            {
                if (property.Value.GetString() is { Length: > 0 } value) names.Add((Path.GetFileNameWithoutExtension(value), file));
            }
            else CollectJson(property.Value, file, names);
        }
    }

    [Fact]
    public void Every_sprite_named_by_the_code_and_the_data_is_shipped()
    {
        var code = NamedSprites();
        var data = DataSprites();
        Assert.NotEmpty(code);
        Assert.Contains(data, d => d.Owner.EndsWith("GD_Upgrades.xml", StringComparison.Ordinal));
        Assert.Contains(data, d => d.Owner.EndsWith("OfferInfoData.txt", StringComparison.Ordinal));
        var missing = code.Concat(data).Where(n => !_sprites.Has(n.Name)).Select(n => $"{n.Owner}: \"{n.Name}\"").Distinct().ToList();
        Assert.True(missing.Count == 0, "no SVG for: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_shipped_sprite_rasterises_with_ink()
    {
        Assert.NotEmpty(_sprites.Names);
        var blank = new List<string>();
        foreach (var name in _sprites.Names)
        {
            var image = _sprites.Get(name, 1f);
            if (image is not { } sprite || !HasInk(sprite.Region)) blank.Add(name);
        }
        // "blank" is the plain white fill that tints into any colour; it must have ink too.
        Assert.True(blank.Count == 0, "drew nothing: " + string.Join(", ", blank));
    }

    private static bool HasInk(AtlasRegion region)
    {
        var r = region.Rect;
        for (int y = r.Top; y < r.Bottom; y++)
            for (int x = r.Left; x < r.Right; x++)
                if (region.Page.Bitmap!.GetPixel(x, y).Alpha > 0) return true;
        return false;
    }

    /// <summary>Every data file under Assets: XML, JSON, and text files that hold JSON or an encrypted (base64) body.</summary>
    public static TheoryData<string> DataFiles()
    {
        var files = new TheoryData<string>();
        foreach (var path in Directory.EnumerateFiles(Assets, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(Assets, path);
            if (Path.GetExtension(path) is ".xml" or ".json" or ".txt" && !relative.StartsWith("Fonts", StringComparison.Ordinal))
                files.Add(relative);
        }
        return files;
    }

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void Every_data_file_reads(string file)
    {
        string text = File.ReadAllText(Path.Combine(Assets, file)).Trim();
        Assert.NotEmpty(text);
        if (file.EndsWith(".xml", StringComparison.Ordinal))
        {
            new XmlDocument().LoadXml(text);
        }
        else if (text[0] is '{' or '[' || file.EndsWith(".json", StringComparison.Ordinal))
        {
            using var _ = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        else
        {
            Assert.True(Convert.TryFromBase64String(text, new byte[text.Length], out _), $"{file} is neither JSON nor an encrypted body");
        }
    }

    [Theory]
    [InlineData(FontSet.DefaultFont)]
    [InlineData(FontSet.HeadingFont)]
    public void Every_text_of_the_shipped_table_has_its_glyphs_in_the_font(string font)
    {
        var shaper = new SkiaTextShaper(_fonts);
        var table = new XmlDocument();
        table.Load(Path.Combine(Assets, "Localization.xml"));
        var lacking = new List<string>();
        int texts = 0;
        foreach (XmlElement row in table.GetElementsByTagName("Localization"))
            foreach (XmlElement column in row.ChildNodes.OfType<XmlElement>())
            {
                if (column.Name == "ID") continue;
                texts++;
                if (!shaper.HasGlyphs(column.InnerText, font)) lacking.Add($"{row["ID"]?.InnerText}/{column.Name}");
            }
        Assert.True(texts > 0, "the table holds no texts");
        Assert.True(lacking.Count == 0, $"{font} cannot show: " + string.Join(", ", lacking));
    }

    [Fact]
    public void Every_label_id_of_the_shipped_table_is_given_once()
    {
        var table = new XmlDocument();
        table.Load(Path.Combine(Assets, "Localization.xml"));
        var seen = new HashSet<string>();
        var repeated = new List<string>();
        foreach (XmlElement row in table.GetElementsByTagName("Localization"))
            if (row["ID"]?.InnerText is { } id && !seen.Add(id)) repeated.Add(id);
        Assert.NotEmpty(seen);
        // The table keeps the first text of a repeated id, so a later one would never show.
        Assert.True(repeated.Count == 0, "given more than once: " + string.Join(", ", repeated));
    }

    // The game's code asks for texts by id; an id missing from the table shows an empty label or
    // falls back to English in every language, so a typo would go unseen on screen.
    [Fact]
    public void Every_label_id_the_code_asks_for_is_in_the_shipped_table()
    {
        var table = new XmlDocument();
        table.Load(Path.Combine(Assets, "Localization.xml"));
        var known = new HashSet<string>();
        foreach (XmlElement row in table.GetElementsByTagName("Localization"))
            if (row["ID"]?.InnerText is { } id) known.Add(id);

        var asked = new System.Text.RegularExpressions.Regex("(?:PanelText\\.Say|Globals\\.GetText)\\(\"([^\"]+)\"");
        var missing = new List<string>();
        int found = 0;
        foreach (var folder in new[] { "Varokan.Game", "Varokan.Content" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(SourceRoot(), "src", folder), "*.cs", SearchOption.AllDirectories))
                foreach (System.Text.RegularExpressions.Match m in asked.Matches(File.ReadAllText(file)))
                {
                    found++;
                    if (!known.Contains(m.Groups[1].Value)) missing.Add($"{m.Groups[1].Value} ({Path.GetFileName(file)})");
                }

        Assert.True(found > 0, "no text lookups found in the sources");
        Assert.True(missing.Count == 0, "not in the table: " + string.Join(", ", missing));
    }

    // The premium currency is a feather on every icon and in most texts; a text that calls it a gem
    // names a thing the player never sees. Mission texts are read from the design tables.
    [Theory]
    [InlineData("Localization.xml")]
    [InlineData("Design/GD_Missions.xml")]
    [InlineData("Design/GD_Missions_Arabic.xml")]
    public void No_shipped_text_calls_the_premium_currency_a_gem(string file)
    {
        var gem = new System.Text.RegularExpressions.Regex(@"\bgems?\b|\bjewels?\b|रत्न|मणि", System.Text.RegularExpressions.RegexOptions.IgnoreCase);
        var table = new XmlDocument();
        table.Load(Path.Combine(Assets, file));
        var named = new List<string>();
        int texts = 0;
        foreach (XmlElement element in table.GetElementsByTagName("*"))
            foreach (var text in element.ChildNodes.OfType<XmlText>())
            {
                texts++;
                if (gem.IsMatch(text.Value ?? "")) named.Add($"{element.ParentNode?["ID"]?.InnerText ?? element.ParentNode?["UniqueId"]?.InnerText}/{element.Name}: {text.Value}");
            }
        Assert.True(texts > 100, $"only {texts} texts in {file}");
        Assert.True(named.Count == 0, "calls the feathers gems: " + string.Join("\n", named));
    }

    // The clothes tab builds its pieces' name ids, which the source scan above cannot see.
    [Fact]
    public void Every_costume_piece_has_a_name_in_every_language()
    {
        var table = new XmlDocument();
        table.Load(Path.Combine(Assets, "Localization.xml"));
        var named = new Dictionary<string, int>();
        foreach (XmlElement row in table.GetElementsByTagName("Localization"))
            if (row["ID"]?.InnerText is { } id)
                named[id] = row.ChildNodes.OfType<XmlElement>().Count(c => c.Name != "ID" && c.InnerText.Trim().Length > 0);
        int languages = named.Values.Max();

        var unnamed = new List<string>();
        foreach (var kind in Enum.GetValues<Varokan.Game.Economy.Costume.Kind>())
            foreach (var id in Varokan.Content.Screens.Costumes.CostumeStoreScreen.NameIds(kind))
                if (named.GetValueOrDefault(id) < languages) unnamed.Add(id);

        Assert.True(languages >= 2, "the table holds fewer than two languages");
        Assert.True(unnamed.Count == 0, "without a name in every language: " + string.Join(", ", unnamed));
    }

    private static string SourceRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Varokan.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Varokan.slnx not found above " + AppContext.BaseDirectory);
    }
}
