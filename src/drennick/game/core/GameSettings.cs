/*
 * Holds what the game needs to reach outside services, read from a JSON file the first time
 * Current is asked for and kept from then on. Assigning Current replaces the kept record, and if
 * that happens before the first read, the file isn't touched. A missing file or an absent property
 * isn't an error: the value is then an empty string, so a caller must be ready for one.
 */
using System.Text.Json;

/// <summary>The addresses, ids and keys of outside services, from settings.json beside the executable.</summary>
public sealed record GameSettings
{
    const string FileName = "settings.json";

    public static GameSettings Current
    {
        get => field ??= Read(Path.Combine(AppContext.BaseDirectory, FileName));
        set;
    }

    /// <summary>The base address of the remote bundle storage, ending in "/".</summary>
    public string BundleStorageUrl { get; init; } = "";

    public string SpreadsheetServiceUrl { get; init; } = "";
    public string SpreadsheetId { get; init; } = "";

    public string AdAppKey { get; init; } = "";
    public string AdNetworkAppId { get; init; } = "";
    public string AdNetworkAppSignature { get; init; } = "";

    public string OneWayLeaderboardId { get; init; } = "";
    public string TwoWayLeaderboardId { get; init; } = "";
    public string PoliceLeaderboardId { get; init; } = "";

    /// <summary>The package identifier of the social network's own application.</summary>
    public string SocialAppId { get; init; } = "";

    public string SocialPageAppUrl { get; init; } = "";
    public string SocialPageWebUrl { get; init; } = "";
    public string SharePageUrl { get; init; } = "";
    public string OtherGameStoreUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>
    /// Reads afresh at each call and leaves Current alone. Malformed JSON is reported as
    /// InvalidDataException with the path in its message, while a failure to read the file passes
    /// through unchanged.
    /// </summary>
    public static GameSettings Read(string path)
    {
        if (!File.Exists(path)) return new();
        try
        {
            // Respecting the annotations makes a null for one of these strings a JsonException
            // instead of a null in a property that promises none. A file that holds just the word
            // null gives the defaults.
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), new JsonSerializerOptions
            {
                RespectNullableAnnotations = true,
            }) ?? new();
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path} is not valid: {fault.Message}", fault);
        }
    }
}
