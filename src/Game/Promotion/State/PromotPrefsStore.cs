namespace Corvane;

/// <summary>
/// The key-value texts the promotion library keeps. Until the host gives the game's preference store, values live
/// in memory for the run.
/// </summary>
public static class PromotPrefsStore
{
    public interface IStore
    {
        bool HasKey(string key);

        string GetString(string key);

        void SetString(string key, string value);
    }

    sealed class MemoryStore : IStore
    {
        readonly Dictionary<string, string> values = [];

        public bool HasKey(string key) => values.ContainsKey(key);

        public string GetString(string key) => values.GetValueOrDefault(key, "");

        public void SetString(string key, string value) => values[key] = value;
    }

    static IStore? store;

    public static IStore Current => store ??= new MemoryStore();

    public static void Use(IStore? given) => store = given;
}
