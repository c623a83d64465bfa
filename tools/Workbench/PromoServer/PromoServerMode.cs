namespace Kerbside.Workbench.PromoServer;

/// <summary>How the sample server behaves: well, or in one of the ways a real server can go wrong.</summary>
public enum PromoServerMode
{
    Normal,

    /// <summary>Is gone: its port refuses every connection.</summary>
    Refused,

    /// <summary>Takes the connection and never answers.</summary>
    Silent,

    /// <summary>Answers every request with status 500.</summary>
    ServerError,

    /// <summary>Answers with text that is not JSON.</summary>
    NotJson,

    /// <summary>Answers JSON whose members have the wrong kinds.</summary>
    WrongTypes,

    /// <summary>Answers JSON nested thousands deep.</summary>
    DeeplyNested,

    /// <summary>Answers with many megabytes.</summary>
    Huge,

    /// <summary>Sends media whose digest does not match.</summary>
    WrongDigest,

    /// <summary>Names media "../" so that a careless cache would write outside its folder.</summary>
    DotDotNames,

    /// <summary>Gives links and media addresses of the file scheme.</summary>
    FileLinks,
}
