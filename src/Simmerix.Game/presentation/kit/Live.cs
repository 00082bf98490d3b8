using System.Globalization;

namespace Simmerix.Game.Presentation;

/// <summary>Composed texts for live labels, built again only when their value or the language changes.</summary>
public static class Live
{
    public static Func<string> Text<T>(Func<T> value, Func<T, string> compose)
    {
        (T Value, string Language)? shown = null;
        var text = "";
        return () =>
        {
            var now = (Value: value(), LocalizationManager.Language);
            if (shown?.Equals(now) != true)
                (shown, text) = (now, compose(now.Value));
            return text;
        };
    }

    /// <summary>For a text that changes with nothing but the language.</summary>
    public static Func<string> Text(Func<string> compose) => Text(() => 0, _ => compose());

    public static Func<string> Number(Func<int> value) => Text(value, number => number.ToString(CultureInfo.InvariantCulture));
}
