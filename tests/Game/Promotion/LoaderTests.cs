/*
 * Checks the life of a single media loader: SetData verifies the digest, stores the bytes and sets
 * the state, and GetSprite decodes them later. The tests feed bytes directly, without a web, and
 * then look at the state, the log and the cache file. The split matters because a loader can
 * succeed on its bytes and still fail when its picture is decoded.
 */
using System.Security.Cryptography;
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class LoaderTests
{
    static byte[] Png(int width, int height) =>
        ImageCodec.EncodePng(new Texture(width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray()));

    /// <summary>
    /// Loaders made here share one resource id; with the Icon type their cache file is 0_7.png.
    /// </summary>
    static PromotResourceInfoLoader Loader(string? md5, PromotResourceType type = PromotResourceType.Icon) =>
        new(
            new()
            {
                resource_id = "7",
                resource_type = type,
                name = "i.png",
                md5 = md5,
                url = "http://127.0.0.1/i.png",
            }
        );

    [Fact]
    public void Bytes_are_accepted_only_with_the_lower_case_digest()
    {
        using var host = PromotGame.Start();
        var bytes = Png(4, 4);
        var digest = Convert.ToHexStringLower(MD5.HashData(bytes));

        // An empty digest means no check, so three bytes that are no picture are accepted until
        // someone asks for the sprite.
        var unchecked_ = Loader("");
        unchecked_.SetData([1, 2, 3]);
        Assert.Equal(PromotResourceInfoLoaderState.Success, unchecked_.state);

        // The comparison is by exact case: the right digest in capitals is refused and logged.
        var upper = Loader(digest.ToUpperInvariant());
        upper.SetData(bytes);
        Assert.Equal(PromotResourceInfoLoaderState.Failed, upper.state);
        Assert.Single(host.Lines("FileMD5:"));

        var good = Loader(digest);
        good.SetData(bytes);
        Assert.Equal(PromotResourceInfoLoaderState.Success, good.state);
        Assert.Equal(bytes, File.ReadAllBytes(good.GetFilePath()));
        var sprite = good.GetSprite();
        Assert.NotNull(sprite);
        // The sprite is decoded once and kept, so the second call returns the same object.
        Assert.Same(sprite, good.GetSprite());
        Assert.Equal(4, sprite.texture.width);
    }

    [Fact]
    public void A_picture_that_does_not_decode_fails_and_leaves_no_cache_file()
    {
        using var host = PromotGame.Start();
        var loader = Loader("");
        // Before data arrives the answer is null with nothing logged, so the single line counted
        // later must come from the failed decode.
        Assert.Null(loader.GetSprite());
        Assert.Empty(host.Lines("except :"));

        loader.SetData("<html>not a picture</html>"u8.ToArray());
        Assert.Equal(PromotResourceInfoLoaderState.Success, loader.state);
        Assert.Null(loader.GetSprite());
        Assert.Equal(PromotResourceInfoLoaderState.Failed, loader.state);
        Assert.Single(host.Lines("except :"));
        // The stored copy has to go, or the same undecodable bytes could be read back from the
        // cache.
        Assert.False(PromotCache.CheckCachesDirFileExit("0_7.png"));
    }

    [Fact]
    public void A_picture_larger_than_the_cap_is_refused_before_decoding()
    {
        using var host = PromotGame.Start();
        var loader = Loader("");
        // A PNG header holds the width in bytes 16 to 19 and the height in 20 to 23, highest byte
        // first. 0xC350 is 50,000, which at four bytes a pixel would need 10 billion bytes.
        var header = Png(1, 1);
        // Claim a 50,000 pixel square in the header; the decoder must never see it.
        header[16] = 0;
        header[17] = 0;
        header[18] = 0xC3;
        header[19] = 0x50;
        header[20] = 0;
        header[21] = 0;
        header[22] = 0xC3;
        header[23] = 0x50;
        loader.SetData(header);
        Assert.Null(loader.GetSprite());
        Assert.Single(host.Lines("is too large"));
    }

    [Fact]
    public void Loaders_with_the_same_resource_id_count_as_one()
    {
        var list = new List<PromotResourceInfoLoader>();
        PromotResourceInfoLoader.AddWithCheck(list, Loader(""));
        // The digest differs but the id is the same, so the second loader is not added.
        PromotResourceInfoLoader.AddWithCheck(list, Loader("other"));
        Assert.Single(list);

        var groups = new List<PromotResourceInfoLoaderArray>();
        // The first call adds a group for the type to the list; the next one finds it.
        var icons = PromotResourceInfoLoaderArray.GetLoaders(groups, PromotResourceType.Icon);
        Assert.Same(icons, PromotResourceInfoLoaderArray.GetLoaders(groups, PromotResourceType.Icon));
        Assert.Single(groups);
    }
}
