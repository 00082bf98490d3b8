/*
 * Builds the welcome configuration from a JSON file, replacing its "products" object with two
 * parallel arrays and passing other members through.
 */
using System.Text.Json;

namespace Simmerix.Server;

/// <summary>Reads the configuration that every welcome answer carries.</summary>
internal static class WelcomeConfiguration
{
    /// <summary>
    /// Applied to the products alone: a missing price or gift, or a null price, throws instead of
    /// becoming null or 0.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The file names its products for the reader's sake; the game gets two lists, in the same order.</summary>
    public static JsonObject Load(ServerOptions options)
    {
        try
        {
            var configuration = JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(options.WelcomeFile)) ?? [];
            // The ordered dictionary keeps file order, so index 1 in both arrays is the second
            // product; without "products" both arrays are empty.
            var products = configuration["products"]?.Deserialize<OrderedDictionary<string, Product>>(Strict) ?? [];
            configuration.Remove("products");
            configuration["IAP_PRICE"] = new JsonArray([.. products.Values.Select(product => product.Price)]);
            configuration["IAP_GIFT"] = new JsonArray([.. products.Values.Select(product => product.Gift)]);
            // When the option is off, whatever value the file gives stays.
            if (options.ForceAnalytics)
                configuration["ANALYTICS_ENABLE"] = true;
            return configuration;
        }
        catch (JsonException error)
        {
            // Adds the path to JSON errors only; a failure to read the file passes through
            // unchanged.
            throw new InvalidDataException($"{options.WelcomeFile}: {error.Message}", error);
        }
    }

    private sealed record Product(string Price, int Gift);
}
