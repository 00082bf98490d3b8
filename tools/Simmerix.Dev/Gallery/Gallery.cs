namespace Simmerix.Dev;

/// <summary>A group of pictures in the gallery. Every class that implements this is found by itself.</summary>
public interface IGalleryChapter
{
    /// <summary>Drives a <see cref="TestGame"/> from screen to screen and shoots each.</summary>
    void Shoot(Gallery gallery);
}

/// <summary>Where a chapter's pictures go.</summary>
public sealed class Gallery(string folder, int width, int height)
{
    /// <summary>Writes what the running game shows as NAME.png.</summary>
    public void Shot(string name)
    {
        using var image = Screenshot.Take(width, height);
        Screenshot.Save(image, PathOf(name));
        Console.WriteLine(PathOf(name));
    }

    /// <summary>Writes a contact sheet of nodes, each centred in a cell over its caption. A game must be running.</summary>
    public void Sheet(string name, IEnumerable<(string Caption, Node Subject)> subjects, float zoom = 1)
    {
        ContactSheet.Save(subjects, zoom, PathOf(name));
        Console.WriteLine(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".png");
}
