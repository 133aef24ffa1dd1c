using System.Text.Json;
using System.Text.Json.Nodes;
using Zentaro.Platform.Device;

namespace Zentaro.Platform.Storage;

/// <summary>Texts and integers by key, in one JSON file. Every change is written through at once.</summary>
public sealed class Preferences
{
    private readonly IFileStore files;
    private readonly string fileName;
    private readonly ILog log;
    private readonly JsonObject values;
    private bool isUnsaved;

    public Preferences(IFileStore files, string name, ILog log)
    {
        (this.files, fileName, this.log) = (files, name + ".json", log);
        values = Load();
    }

    /// <summary>
    /// Set, a write that fails throws to the caller, which answers for it. Unset, the failure is logged and reported, and the write
    /// is made up at the next change.
    /// </summary>
    public bool IsStrict { get; init; }

    /// <summary>A write failed, and was logged. It is tried again at the next change.</summary>
    public event Action<Exception>? SaveFailed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        isUnsaved |= values.Remove(key);
        Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        isUnsaved = true;
        Save();
    }

    /// <summary>Writes whatever an earlier failure, such as a full disk, has left unwritten.</summary>
    public void Save()
    {
        if (!isUnsaved)
            return;
        try
        {
            files.Write(fileName, values.ToJsonString());
            isUnsaved = false;
        }
        catch (Exception failure) when (!IsStrict && failure is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{fileName} could not be saved: {failure.Message}");
            SaveFailed?.Invoke(failure);
        }
    }

    private T Get<T>(string key, T defaultValue) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : defaultValue;

    private void Set(string key, JsonNode value)
    {
        isUnsaved |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
        Save();
    }

    private JsonObject Load()
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(files.Read(fileName) ?? "{}", documentOptions: options) as JsonObject
                ?? throw new JsonException("Not an object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            files.SetAside(fileName);
            log.Write(LogLevel.Warning, $"{fileName} could not be read and was set aside.");
            return [];
        }
    }
}
