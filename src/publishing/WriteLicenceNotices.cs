#nullable enable
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes a notice for each package that a publish ships files of, and an index of components and files, so that the
/// archive carries the licence of everything in it. The publish compiles this file, which is not part of the game, against
/// the .NET Standard of MSBuild's inline tasks.
/// </summary>
public class WriteLicenceNotices : Task
{
    /// <summary>What the publish copies: the resolved files, each with its package if it came from one.</summary>
    [Required] public ITaskItem[] Files { get; set; } = [];

    /// <summary>Notices that the archive carries as they are: the game's own, the fonts', the instrument bank's.</summary>
    [Required] public ITaskItem[] OwnNotices { get; set; } = [];

    /// <summary>Packages whose notice names licences that their own files leave out, as an SPDX expression.</summary>
    public ITaskItem[] AddedLicences { get; set; } = [];

    /// <summary>The runtime packs with their folders, which need not be in the package root.</summary>
    public ITaskItem[] RuntimePacks { get; set; } = [];

    /// <summary>The folder in the archive that holds the game's content, whose licences are among the own notices.</summary>
    [Required] public string ContentFolder { get; set; } = "";

    [Required] public string PackageRoot { get; set; } = "";
    [Required] public string AppHost { get; set; } = "";
    [Required] public string LicenceTexts { get; set; } = "";
    [Required] public string OutputDirectory { get; set; } = "";
    [Required] public string Title { get; set; } = "";

    /// <summary>The notices and the index, each with the RelativePath that it has in the archive.</summary>
    [Output] public ITaskItem[] Notices { get; private set; } = [];

    const string Folder = "licenses";

    // Names of the files in which packages ship their licences and the notices of what they contain.
    static readonly Regex LicenceFileName = new(@"^(licen[cs]e|copying|notice|third-party-notices)(\.(txt|md))?$",
        RegexOptions.IgnoreCase);

    // How a licence that a package ships only as a file says what it is.
    static readonly (string Name, string Phrase)[] Recognised =
    [
        ("MIT", "Permission is hereby granted, free of charge"),
        ("Zlib", "This software is provided 'as-is'"),
        ("BSD-3-Clause", "Neither the name of"),
    ];

    public override bool Execute()
    {
        Directory.CreateDirectory(OutputDirectory);
        var notices = new List<ITaskItem>();
        var index = new List<(string Component, string Version, string Licence, string Notice)>();
        foreach (var own in OwnNotices)
        {
            index.Add((own.GetMetadata("Component"), own.GetMetadata("Version"), own.GetMetadata("Licence"),
                Relative(own.GetMetadata("ShipAs"))));
        }

        var game = Relative(OwnNotices[0].GetMetadata("ShipAs"));
        var ownFiles = new HashSet<string>(OwnNotices.Select(n => n.GetMetadata("ShipAs")), StringComparer.Ordinal);
        var runtime = RuntimePacks.FirstOrDefault(p => p.GetMetadata("FrameworkName") == "Microsoft.NETCore.App");
        var shipped = new SortedDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var packages = Files
            .Select(f => (File: f, Path: f.GetMetadata("RelativePath").Replace('\\', '/')))
            .Where(f => !f.Path.StartsWith(ContentFolder + "/", StringComparison.Ordinal) && !ownFiles.Contains(f.Path))
            .GroupBy(f => PackageOf(f.File, runtime), StringComparer.OrdinalIgnoreCase)
            .OrderBy(g => g.Key, StringComparer.OrdinalIgnoreCase);
        foreach (var files in packages)
        {
            var paths = files.Select(f => f.Path).OrderBy(p => p, StringComparer.OrdinalIgnoreCase).ToList();
            if (files.Key == "")
            {
                paths.ForEach(p => shipped[p] = game);
                continue;
            }

            var id = files.Key;
            var version = files.Select(f => f.File.GetMetadata("NuGetPackageVersion")).First(v => v.Length > 0);
            var notice = WriteNotice(id, version, paths, out var licence);
            if (notice is null)
                return false;
            notices.Add(Shipped(notice, $"{Folder}/{id}.txt"));
            index.Add((id, version, licence, $"{id}.txt"));
            paths.ForEach(p => shipped[p] = $"{id}.txt");
        }

        var readme = Path.Combine(OutputDirectory, "README.txt");
        File.WriteAllText(readme, Index(index, shipped));
        notices.Add(Shipped(readme, $"{Folder}/README.txt"));
        Notices = notices.ToArray();
        return !Log.HasLoggedErrors;
    }

    // The package that a file came from, or "" for the game's own. The game's other projects carry the package names
    // that they would have if they were packed. The launcher is the .NET host, which shares the runtime's licence.
    string PackageOf(ITaskItem file, ITaskItem? runtime) =>
        file.GetMetadata("ReferenceSourceTarget") == "ProjectReference" ? ""
        : file.GetMetadata("NuGetPackageId") is { Length: > 0 } id ? id
        : runtime is not null && file.GetMetadata("FullPath") == Path.GetFullPath(AppHost) ? runtime.ItemSpec
        : "";

    string FolderOf(string id, string version) =>
        RuntimePacks.FirstOrDefault(p => string.Equals(p.ItemSpec, id, StringComparison.OrdinalIgnoreCase))
            ?.GetMetadata("PackageDirectory")
        ?? Path.Combine(PackageRoot, id.ToLowerInvariant(), version.ToLowerInvariant());

    // One package's notice: what it is, its copyright, the files that it ships its licence in and, where it ships none,
    // the texts of the licences that its nuspec names.
    string? WriteNotice(string id, string version, List<string> paths, out string licence)
    {
        licence = "";
        var folder = FolderOf(id, version);
        var nuspec = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.nuspec").FirstOrDefault() : null;
        if (nuspec is null)
        {
            Log.LogError($"No nuspec of {id} {version} in {folder}: its licence cannot be told.");
            return null;
        }

        var metadata = XDocument.Load(nuspec).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string Field(string name) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() ?? "";
        var licenceType = metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "license")?.Attribute("type")?.Value;
        var expression = licenceType == "expression" ? Field("license") : "";
        var added = AddedLicences.FirstOrDefault(a => string.Equals(a.ItemSpec, id, StringComparison.OrdinalIgnoreCase));
        var addedLicence = added?.GetMetadata("Licence") ?? "";

        var texts = Directory.GetFiles(folder).Where(f => LicenceFileName.IsMatch(Path.GetFileName(f)))
            .OrderBy(f => f, StringComparer.OrdinalIgnoreCase)
            .Select(f => (Title: $"{Path.GetFileName(f)}, as the package ships it", Text: File.ReadAllText(f)))
            .ToList();
        var shipsItsOwn = texts.Count > 0;
        foreach (var spdx in Identifiers(shipsItsOwn ? addedLicence : $"{expression} {addedLicence}"))
        {
            var text = Path.Combine(LicenceTexts, Regex.Replace(spdx, @"(-or-later|-only|\+)$", "") + ".txt");
            if (!File.Exists(text))
            {
                Log.LogError($"{id} {version} is under {spdx}, which has no text in {LicenceTexts}.");
                return null;
            }
            texts.Add(($"The {spdx} licence", File.ReadAllText(text)));
        }

        if (texts.Count == 0)
        {
            Log.LogError($"{id} {version} ships no licence file and names no licence.");
            return null;
        }

        var named = expression.Length > 0 ? expression
            : shipsItsOwn ? Recognised.FirstOrDefault(r => texts[0].Text.Contains(r.Phrase)).Name ?? "see the notice"
            : "";
        licence = string.Join(" AND ", new[] { named, addedLicence }.Where(l => l.Length > 0));
        var notice = new StringBuilder()
            .AppendLine($"{id} {version}")
            .AppendLine($"Licence: {licence}")
            .AppendLine(Field("copyright") is { Length: > 0 } line ? line
                : $"The package names no copyright holder; its authors are {Field("authors")}.")
            .AppendLine(Wrapped("Shipped here as: " + string.Join(", ", paths)));
        // Where the shipped build was made from, which a copyleft licence asks the archive to say.
        var repository = metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "repository");
        if (repository?.Attribute("url")?.Value is { Length: > 0 } source)
        {
            var commit = repository.Attribute("commit")?.Value;
            notice.AppendLine(string.IsNullOrEmpty(commit) ? $"Source: {source}" : $"Source: {source}, commit {commit}");
        }
        if (added is not null)
            notice.AppendLine(added.GetMetadata("Why"));
        foreach (var (title, text) in texts)
            notice.AppendLine().AppendLine($"---- {title} ----").AppendLine().AppendLine(text.Trim('\uFEFF', '\r', '\n'));

        var path = Path.Combine(OutputDirectory, id + ".txt");
        File.WriteAllText(path, notice.ToString());
        return path;
    }

    // The licence identifiers of an expression such as "MIT OR (Apache-2.0 WITH LLVM-exception)".
    static IEnumerable<string> Identifiers(string expression) =>
        Regex.Split(expression, @"[\s()]+").Where(s => s.Length > 0 && s is not ("AND" or "OR" or "WITH"));

    string Index(List<(string Component, string Version, string Licence, string Notice)> components,
        SortedDictionary<string, string> shipped)
    {
        var width = Math.Max(components.Max(c => c.Component.Length), shipped.Keys.Max(k => k.Length)) + 2;
        var licenceWidth = components.Max(c => c.Licence.Length) + 2;
        var text = new StringBuilder()
            .AppendLine($"What {Title} is made of, and under which licences.")
            .AppendLine()
            .AppendLine("Each component comes with its licence in the notice named beside it, relative to this folder.")
            .AppendLine()
            .AppendLine($"{"Component".PadRight(width)}{"Version",-12}{"Licence".PadRight(licenceWidth)}Notice");
        foreach (var c in components)
            text.AppendLine($"{c.Component.PadRight(width)}{c.Version,-12}{c.Licence.PadRight(licenceWidth)}{c.Notice}");
        text.AppendLine()
            .AppendLine($"The program's files and the notice that covers each. Everything in {ContentFolder}/ is the game's own,")
            .AppendLine("but for the fonts and the instrument bank above.");
        if (shipped.Keys.Any(k => k.EndsWith(".r2r.dll", StringComparison.Ordinal)))
            text.AppendLine("The .r2r.dll holds code compiled ahead from the assemblies beside it, each under its own notice.");
        text.AppendLine()
            .AppendLine($"{"File".PadRight(width)}Notice");
        foreach (var file in shipped)
            text.AppendLine($"{file.Key.PadRight(width)}{file.Value}");
        return text.ToString();
    }

    // Breaks a long list of file names into lines of at most 120 characters.
    static string Wrapped(string text) =>
        Regex.Replace(text, @"(.{1,119})(?:, |$)", m => m.Value.TrimEnd() + Environment.NewLine).TrimEnd();

    static string Relative(string shipAs) => "../" + shipAs.Replace('\\', '/');

    static TaskItem Shipped(string file, string relativePath)
    {
        var item = new TaskItem(file);
        item.SetMetadata("RelativePath", relativePath);
        item.SetMetadata("CopyToPublishDirectory", "PreserveNewest");
        return item;
    }
}
