namespace Yardworks.Engine.Storage;

/// <summary>
/// Persistent int, float and text values by key. A key holds one value of one type; asking for
/// another type gives the default. Every set is durable when it returns.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Lets a file-backed store fold its recent writes into the main file. Costs a few milliseconds, so the
    /// game calls it at a quiet moment (between days), never inside play; durability does not depend on it.
    /// </summary>
    void Checkpoint()
    {
    }
}
