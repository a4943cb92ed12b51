namespace Fletchwood.Game.Art.Compose;

/// <summary>The drawings and palettes of the art folder, each read and prepared once.</summary>
public sealed class ArtLibrary
{
    private readonly IArtFiles files;
    private readonly Dictionary<string, Drawing> drawings = new(StringComparer.Ordinal);
    private readonly HashSet<string> absent = new(StringComparer.Ordinal);

    public ArtLibrary(IArtFiles files)
    {
        this.files = files;
        Palettes = new Palettes(files.ReadText(Palettes.FileName)
            ?? throw new FileNotFoundException("the art folder has no " + Palettes.FileName));
    }

    public Palettes Palettes { get; }

    /// <summary>The drawing at "group/name" (without ".svg").</summary>
    public Drawing this[string path]
    {
        get
        {
            lock (drawings)
            {
                if (!drawings.TryGetValue(path, out var d))
                {
                    var svg = files.ReadText(path + ".svg") ?? throw new FileNotFoundException($"the art folder has no {path}.svg");
                    d = Drawing.Parse(path, svg, Palettes.Keys);
                    drawings[path] = d;
                }

                return d;
            }
        }
    }

    /// <summary>The rows of a small data file (a CSV beside the drawings), header and comments left out.</summary>
    public IReadOnlyList<string[]> Rows(string path)
    {
        var text = files.ReadText(path) ?? throw new FileNotFoundException("the art folder has no " + path);
        return [.. text.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).Skip(1).Select(l => l.Split(','))];
    }

    /// <summary>Whether the drawing exists; the answer is kept, like the drawings themselves.</summary>
    public bool Has(string path)
    {
        lock (drawings)
        {
            if (drawings.ContainsKey(path))
            {
                return true;
            }

            if (absent.Contains(path))
            {
                return false;
            }
        }

        if (files.ReadText(path + ".svg") is null)
        {
            lock (drawings)
            {
                absent.Add(path);
            }

            return false;
        }

        _ = this[path];
        return true;
    }

    public Ramp Ramp(string name) => Palettes[name];

    public Paint Paint(string a, string b = "gold", string c = "water") => Palettes.Of(a, b, c);
}
