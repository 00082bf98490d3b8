using System.Collections.Concurrent;
using System.Text.Json;

namespace Simmerix.Engine;

/// <summary>The game's content by name: a path with slashes below the content folder or below a mounted pack.</summary>
public sealed class ContentLibrary
{
    private const string FiguresEnding = ".figures.json";

    private readonly Source shipped;
    private readonly ConcurrentDictionary<string, Source> mounts = new();
    private readonly ConcurrentDictionary<string, Picture> pictures = new();
    private readonly List<Action> waitingReads = [];
    private readonly DrawList looked = new();
    private Action<Action>? readAhead;

    public ContentLibrary(string folder) => shipped = new Source("", folder);

    private ContentLibrary(Source shipped) => this.shipped = shipped;

    /// <summary>
    /// Raised when a picture is asked for, so that a host can get it ready before it is drawn. It is raised on the thread
    /// that asks, which need not be the main one.
    /// </summary>
    public event Action<Picture>? PictureWanted;

    /// <summary>Raised when a kind of scene is coming, so that a host can get ready what such a scene drew last time.</summary>
    public event Action<Type>? SceneWanted;

    /// <summary>
    /// Raised when a scene shows something else in place of what it showed, as the map does for another location, so that a
    /// host lets go of what only the view before drew, as it does for a scene that has been left.
    /// </summary>
    public event Action? ViewChanged;

    /// <summary>
    /// Set by a host that makes pictures ahead of need: whether all that a list draws is at hand, so that it would show whole
    /// at once. It may start on what is missing. Without it, everything is at hand.
    /// </summary>
    public Func<DrawList, bool>? AtHand { get; set; }

    /// <summary>Raised with reads that a coming scene will make, so that a host can make them ahead on a spare core.</summary>
    /// <remarks>The first handler also gets those that were asked for before it came.</remarks>
    public event Action<Action>? ReadAheadWanted
    {
        add
        {
            lock (waitingReads)
            {
                readAhead += value;
                waitingReads.ForEach(read => value?.Invoke(read));
                waitingReads.Clear();
            }
        }
        remove
        {
            lock (waitingReads)
                readAhead -= value;
        }
    }

    /// <summary>A library for another run of the game: nothing mounted, and nothing shipped read twice.</summary>
    public ContentLibrary Fresh() => new(shipped);

    /// <summary>Serves every name below <paramref name="prefix"/> from another folder, in place of what is shipped.</summary>
    public void Mount(string prefix, string folder)
    {
        mounts[prefix] = new Source(prefix + "/", folder);
        pictures.Clear();
    }

    public void Unmount(string prefix)
    {
        mounts.TryRemove(prefix, out _);
        pictures.Clear();
    }

    /// <summary>Reads ahead where the host can. Without a host the files are read when they are asked for.</summary>
    public void ReadAhead(Action read)
    {
        lock (waitingReads)
        {
            if (readAhead is null)
                waitingReads.Add(read);
            else
                readAhead(read);
        }
    }

    /// <summary>Tells the host that a scene of this type follows the current one, as a curtain shuts on the way to it.</summary>
    public void SceneAhead(Type scene) => SceneWanted?.Invoke(scene);

    /// <summary>Tells the host that the view before this one is gone for good; see <see cref="ViewChanged"/>.</summary>
    public void ChangeView() => ViewChanged?.Invoke();

    /// <summary>Whether a node and all below it would show whole now, also while it is hidden. Only for the main thread.</summary>
    public bool IsAtHand(Node node)
    {
        if (AtHand is not { } atHand)
            return true;
        looked.Collect(node, hidden: true);
        return atHand(looked);
    }

    public string PathOf(string name) => SourceOf(name).PathOf(name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(ExistingPath(name));

    /// <summary>The names of the files in and below a folder, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var path = PathOf(prefix);
        var files = Directory.Exists(path) ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => prefix + Path.GetRelativePath(path, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>A JSON file read strictly as <typeparamref name="T"/>. It is read once and shared, so never change it.</summary>
    public T Table<T>(string name) where T : class => Parsed(name, path =>
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), StrictJson.Options)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException cause)
        {
            throw new ContentException($"{name}: {StrictJson.Describe(cause)}", cause);
        }
    });

    /// <summary>Whatever <paramref name="parse"/> makes of a file, made once for each type.</summary>
    public T Parsed<T>(string name, Func<string, T> parse) where T : class =>
        (T)SourceOf(name).Parsed.GetOrAdd((name, typeof(T)), _ => parse(ExistingPath(name)));

    public Sheet Sheet(string name) => Parsed(name + ".svg", path => new Sheet(name, path));

    public bool HasPicture(string name) => Lookup(name) is not null;

    public Picture Picture(string name)
    {
        var picture = Lookup(name) ?? throw new ContentException($"There is no picture {name}");
        PictureWanted?.Invoke(picture);
        return picture;
    }

    public bool HasRig(string name) => Split(name, FiguresEnding) is var (file, entry) && Rigs(file).ContainsKey(entry);

    public Rig Rig(string name) =>
        (Split(name, FiguresEnding) is var (file, entry) ? Rigs(file).GetValueOrDefault(entry) : null)
        ?? throw new ContentException($"There is no figure {name}");

    /// <summary>The names of all figures in and below a folder.</summary>
    public IEnumerable<string> FigureNames(string folder = "") =>
        from file in List(folder, "*" + FiguresEnding)
        let home = file[..^FiguresEnding.Length]
        from entry in Rigs(home).Keys
        select $"{home}/{entry}";

    private Dictionary<string, Rig> Rigs(string file) => Table<Dictionary<string, Rig>>(file + FiguresEnding);

    private Picture? Lookup(string name)
    {
        if (pictures.TryGetValue(name, out var known))
            return known;
        var found = Split(name, ".svg") is var (file, entry) ? Sheet(file).Pictures.GetValueOrDefault(entry) : null;
        return found is null ? null : pictures[name] = found;
    }

    /// <summary>Parts a name into its file and its entry, if there is such a file.</summary>
    private (string File, string Entry)? Split(string name, string ending)
    {
        var slash = name.LastIndexOf('/');
        if (slash <= 0)
            return null;
        var file = name[..slash] + ending;
        var source = SourceOf(file);
        return source.Present.GetOrAdd(file, Exists) ? (name[..slash], name[(slash + 1)..]) : null;
    }

    private string ExistingPath(string name) =>
        Exists(name) ? PathOf(name) : throw new ContentException($"There is no file {name}");

    private Source SourceOf(string name) =>
        mounts.Values.FirstOrDefault(mount => name.StartsWith(mount.Prefix, StringComparison.Ordinal)) ?? shipped;

    private sealed record Source(string Prefix, string Folder)
    {
        public ConcurrentDictionary<(string, Type), object> Parsed { get; } = new();
        public ConcurrentDictionary<string, bool> Present { get; } = new();

        // Names also come from downloaded packs.
        public string PathOf(string name) =>
            SafePath.Below(Folder, name[Prefix.Length..]) ?? throw new ContentException($"'{name}' leaves the content folder");
    }
}
