namespace Corvane;

/// <summary>The key-value texts the promotion library keeps: the game's preference store, unless a test gives another.</summary>
public static class PromotPrefsStore
{
    public interface IStore
    {
        bool HasKey(string key);

        string GetString(string key);

        void SetString(string key, string value);
    }

    sealed class GameStore : IStore
    {
        public bool HasKey(string key) => Preferences.HasKey(key);

        public string GetString(string key) => Preferences.GetString(key);

        public void SetString(string key, string value) => Preferences.SetString(key, value);
    }

    static IStore? store;

    public static IStore Current => store ??= new GameStore();

    public static void Use(IStore? given) => store = given;
}
