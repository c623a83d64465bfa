namespace Kerbside.Content;

/// <summary>What fills a town block.</summary>
internal enum BlockUse
{
    /// <summary>Old Town: narrow gabled houses with shops and awnings.</summary>
    Houses,

    /// <summary>Harbour: brick houses and offices.</summary>
    HarbourHouses,

    /// <summary>Harbour: long sheds with big doors.</summary>
    Warehouses,

    /// <summary>Uptown: office towers of glass and mullions.</summary>
    Towers,

    /// <summary>Uptown: blocks of flats.</summary>
    Apartments,

    /// <summary>Trees and lawns.</summary>
    Park,

    /// <summary>A yard fills the block, ringed by pavement.</summary>
    Yard,

    /// <summary>Old Town's market: a paved square with a fountain, stalls and the market car park.</summary>
    Market,

    /// <summary>The brewery: its yard and the brew house.</summary>
    Brewery,

    /// <summary>The church and its square.</summary>
    Church,

    /// <summary>The bus depot: its yard and the hall of bays.</summary>
    Depot,

    /// <summary>Uptown's office plaza and its car park.</summary>
    Plaza,

    /// <summary>The station under the railway viaduct.</summary>
    Station,
}
