namespace Corvane;

/// <summary>A screen's waiting request for a list of games, served by the facade.</summary>
public class GetGameInfoRequest
{
    public delegate bool InvokRequestMethod(GetGameInfoRequest request);

    public object? item;
    public Action<List<PromotResponseGameInfoAndResource>>? callback;

    /// <summary>Called when the list cannot be served now, so that the screen may ask again later.</summary>
    public Action<string>? failCallback;

    /// <summary>The first wanted position.</summary>
    public int targetIndex;

    /// <summary>How many games the screen wants from <see cref="targetIndex"/>.</summary>
    public int targetCount;
    public PromotResourceInfoLoaderState state;

    public bool isDone => state == PromotResourceInfoLoaderState.Success;

    public bool InRequesting =>
        state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;
}
