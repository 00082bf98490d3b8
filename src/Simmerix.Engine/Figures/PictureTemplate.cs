namespace Simmerix.Engine;

/// <summary>Picture names with parameters in them, such as <c>fryer-{Level}</c>.</summary>
internal static class PictureTemplate
{
    private const int HighestValue = 200;

    public static Picture Resolve(string template, Animator animator) =>
        Nearest(template, animator) ?? throw new ContentException($"There is no picture {template}");

    // Lower values first; a value below the first drawn one (0 before the game sets any) takes that first one.
    private static Picture? Nearest(string template, Animator animator)
    {
        var open = template.IndexOf('{');
        if (open < 0)
            return Stage.Content.HasPicture(template) ? Stage.Content.Picture(template) : null;

        var close = template.IndexOf('}', open);
        // A mistyped name would read as 0 for ever, and show the first picture without a word.
        if (close < 0 || !template[(open + 1)..close].All(letter => char.IsLetterOrDigit(letter) || letter == '_'))
            return null;
        var value = Math.Clamp(animator.Get(template[(open + 1)..close]), 0, HighestValue);
        for (var tried = 0; tried <= HighestValue; tried++)
        {
            var candidate = tried <= value ? value - tried : tried;
            if (Nearest($"{template[..open]}{candidate}{template[(close + 1)..]}", animator) is { } picture)
                return picture;
        }

        return null;
    }
}
