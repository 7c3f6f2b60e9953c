/*
 * Keeps an asset version number and two client version strings, and moves them to and from one
 * line of text. ToString writes a label without spaces and then the three values, and ParseFrom
 * splits that line at its spaces, so a label with a space in it would shift the values. The dotted
 * strings are ranked by IsVersionGreaterThan, while IsSameWith needs identical text.
 */
namespace dravik;

/// <summary>The versions of the packaged assets and of the client that they need.</summary>
public sealed class VersionInfo
{
    public int ab_version = 1;
    public string require_client_version = "1.0.0";
    public string client_version = "1.0.0";

    /// <summary>Compares dotted versions by number: 1.10 is above 1.2, and 1.2.1 above 1.2.</summary>
    public static bool IsVersionGreaterThan(string first, string second)
    {
        string[] left = first.Split('.');
        string[] right = second.Split('.');
        foreach ((string a, string b) in left.Zip(right))
        {
            if (!int.TryParse(a, out int leftNumber) || !int.TryParse(b, out int rightNumber))
            {
                Log.Error($"can't compare the version components {a} and {b}");
            }
            else if (leftNumber != rightNumber)
            {
                return leftNumber > rightNumber;
            }
        }

        // Reached when no shared pair decided: the longer version then wins, so 1.2.0 counts as
        // above 1.2, and two equal versions give false.
        return left.Length > right.Length;
    }

    /// <summary>Reads what <see cref="ToString"/> writes.</summary>
    public void ParseFrom(string line)
    {
        if (line.Split(' ') is not [_, var assets, var required, var client, ..])
        {
            return;
        }

        try
        {
            // Parsing the number is the step that can fail, so it goes first: a bad one leaves all
            // three fields as they were.
            ab_version = ConfigUtils.ParseInt(assets);
            require_client_version = required;
            client_version = client;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Exception(failure);
        }
    }

    public bool IsClientVersionGreaterThan(VersionInfo other) =>
        client_version != other.client_version && IsVersionGreaterThan(client_version, other.client_version);

    public bool IsSameWith(VersionInfo other) =>
        ab_version == other.ab_version
        && require_client_version == other.require_client_version
        && client_version == other.client_version;

    public void CopyFrom(VersionInfo other)
    {
        ab_version = other.ab_version;
        require_client_version = other.require_client_version;
        client_version = other.client_version;
    }

    public override string ToString() =>
        $"ab_version,ab_req_version,client_version {ab_version} {require_client_version} {client_version}";
}
