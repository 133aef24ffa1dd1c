namespace Zentaro.Sandbox;

/// <summary>Uploaded pictures. The app downloads them with no token, so each has a name that cannot be guessed.</summary>
internal sealed class Pictures(Database database)
{
    public static bool IsPng(byte[] file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    /// <summary>Null unless the text is a PNG file in Base64.</summary>
    public static byte[]? Decode(string base64) =>
        System.Buffers.Text.Base64.IsValid(base64) && Convert.FromBase64String(base64) is var file && IsPng(file) ? file : null;

    public string Add(byte[] png)
    {
        string name = Secrets.NewToken() + ".png";
        database.Run($"INSERT INTO pictures VALUES ({name}, {png})");
        return name;
    }

    public byte[]? Find(string name) => database.Value<byte[]?>($"SELECT png FROM pictures WHERE name = {name}");

    public void Remove(string? name) => database.Run($"DELETE FROM pictures WHERE name = {name}");
}
