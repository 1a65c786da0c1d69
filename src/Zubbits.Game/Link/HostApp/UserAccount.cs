/*
 * Holds the account's four texts and converts them to and from a dictionary with the same keys.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The parent's account with the host.</summary>
sealed class UserAccount : IJsonData
{
    public string? uuid { get; set; }
    public string? name { get; set; }
    public string? email { get; set; }
    public string? pin { get; set; }

    public object CollectData() =>
        new Dictionary<string, object?> { ["uuid"] = uuid, ["name"] = name, ["email"] = email, ["pin"] = pin };

    /// <summary>
    /// Replaces all four values: a missing key or a value that is not text becomes null, so a
    /// partial record clears the rest.
    /// </summary>
    public void ReadData(object? json)
    {
        (uuid, name, email, pin) = (Text("uuid"), Text("name"), Text("email"), Text("pin"));

        string? Text(string key) => (json as Dictionary<string, object?>)?.GetValueOrDefault(key) as string;
    }
}
