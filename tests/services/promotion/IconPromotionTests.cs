/*
 * Tests the cross-promotion rows, the links behind their buttons and the icon cache, from server
 * reply to screen. A test sets the reply, adds a connector and builds a view, then steps the host
 * until the row appears. The icon tests fetch through the cache directly and check three traces
 * together: cached files, stored preferences and requests received. The picture tests compare
 * reading by rows with decoding the whole file, using PNG files that PngFile writes by hand to
 * reach formats and filters of the test's choosing.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Tidelark.Services.Tests;

public sealed class IconPromotionTests : ServerTest
{
    [Fact]
    public void TheMainRowShowsTheHeaviestAppsAndOpensTheirPagesWithEscapedIds()
    {
        // With two buttons for three apps, the weights 9 and 5 win and come heaviest first,
        // whatever their order in the reply.
        var view = ShowMain(2,
            new { name = "Light", weight = 1 },
            new { name = "Partner", weight = 5, bundleID = "com.a.game", vantorID = "../7?x" },
            new { name = "Store", weight = 9, bundleID = "store&x=1" });
        Assert.Equal(["Store", "Partner"], view.promotionAppButtons.Select(element => element.appNameLabel.Value));

        foreach (var element in view.promotionAppButtons)
            Host.Click(element.button);
        // The app with a vantorID opens the partner page and the other the store page. Escaping
        // turns "/" into %2F and "?" into %3F, so an id can neither climb out of the path nor add
        // a query of its own.
        Assert.Equal(["https://store.test/?id=store%26x%3D1", "https://partner.test/games/..%2F7%3Fx"], Host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHugeCampaignFillsTheRowAtOnceFromItsFirstApps(bool isRandomSpread)
    {
        // The two heaviest apps are among the first, and a heavier one comes too late to be read.
        var apps = Enumerable.Range(0, 200_000)
            .Select(i => new { name = $"{i}", weight = i is 10 or 50 ? 9 : i == 150 ? 99 : i % 5 });
        Reply(CampaignPath, new { mainApps = apps });
        var connector = AddConnector();
        Host.StepUntilOutside(() => connector.IsUsable);
        // The list is cut while it is read, so a reply of 200,000 apps leaves no more than this
        // limit in memory.
        Assert.Equal(LeadingAppsConverter.MostApps, connector.GetMainAppsData()!.Count);

        var view = BuildMain(2);
        // Set after the build but before the first frame, in which the row is filled.
        view.isRandomSpread = isRandomSpread;
        Assert.Equal(FramesToFill, Host.StepUntil(() => view.rootObj.ActiveSelf));
        var names = view.promotionAppButtons.Select(button => int.Parse(button.appNameLabel.Value)).Order();
        // Each name is the app's index in the reply, so a name in this range proves the app came
        // from the part that was read, even when the choice is random.
        Assert.All(names, name => Assert.InRange(name, 0, LeadingAppsConverter.MostApps - 1));
        if (!isRandomSpread)
            Assert.Equal([10, 50], names);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///tmp/")]
    public void LinksWithoutAWebAddressAreOnlyLogged(string address)
    {
        // Binding again replaces the settings from the base class, leaving no usable web address
        // for either page.
        App.Container.Bind(new LinkSettings { StoreAddress = address, PartnerGamePageAddress = address });
        Links.OpenOwnStorePage();
        Links.Open(CampaignHelper.GetMarketUrl(null, "a.b", "http://elsewhere.test/"));
        Assert.Empty(Host.Device.OpenedUrls);
        Assert.True(HasLogged("market://details?id=" + OwnId));
    }

    [Fact]
    public void AViewThatWasHiddenWhileTheServerWasSlowStillFills()
    {
        Reply(CampaignPath, new { mainApps = new[] { new { name = "Late" } } });
        // Held before the connector exists, so its first request is sure to be kept waiting.
        var release = Server.Hold(CampaignPath);
        var connector = AddConnector();
        var view = BuildMain(1);
        Host.Step(3);
        // The reply arrives while the view is inactive. Once active again, the view has to take up
        // its wait anew, or the last line here would never be satisfied.
        view.Owner.SetActive(false);
        release();
        Host.StepUntilOutside(() => connector.IsUsable);
        view.Owner.SetActive(true);
        Host.StepUntil(() => view.rootObj.ActiveSelf);
    }

    [Fact]
    public void AnIconIsKeptAcrossRunsUntilItsAddressChangesOrItsFileGoes()
    {
        var first = Server.Serve("/first.png", Png(10));
        var icon = IconOf("com.a.b", first, 4)!;
        // A picture of one pixel is scaled up to 256 x 256, so a sample anywhere has its red
        // value. The file name joins the bundle id and the change count.
        Assert.Equal((256, 256, 10), (icon.Width, icon.Height, icon[200, 100].R));
        Assert.Equal(["com.a.b_4.png"], CachedFiles);

        RestartApp();
        Assert.Equal(10, IconOf("com.a.b", first, 4)![0, 0].R);
        // Still one request after the restart, so the icon came from the file.
        Assert.Single(Server.Requests);

        var second = Server.Serve("/second.png", Png(20));
        // The count is unchanged, so the file name is too; the new address alone forces the
        // download.
        Assert.Equal(20, IconOf("com.a.b", second, 4)![0, 0].R);
        // The stored address still matches, but without its file it is not enough, and a third
        // request follows.
        File.Delete(Path.Combine(App.CachePath, "com.a.b_4.png"));
        Assert.NotNull(IconOf("com.a.b", second, 4));
        Assert.Equal((3, second), (Server.Requests.Count, Prefs.GetString("com.a.b")));
    }

    [Fact]
    public void APartnerIconClearsOneOlderFileAtATimeHoweverHugeItsCount()
    {
        // The path contains the configured partner host text, which marks the icon as a partner's.
        // Such icons go by the count in the file name and store no address.
        var url = Server.Serve("/partner-content/icon.png", Png(10));
        // The last name belongs to another id, "a.b_c", although it starts with the same letters,
        // and must survive.
        foreach (var name in new[] { "a.b_1.png", "a.b_2.png", "a.b_c_3.png" })
            File.WriteAllBytes(Path.Combine(App.CachePath, name), Png(1));

        // With int.MaxValue as the count, trying each lower number in turn would mean some two
        // thousand million names, so older files have to be found another way.
        IconOf("a.b", url, int.MaxValue);
        Assert.Equal(["a.b_1.png", "a.b_2147483647.png", "a.b_c_3.png"], CachedFiles);
        // The first call removed a.b_2 and this one removes a.b_1. Two requests for three calls
        // mean that one call was served from the file.
        IconOf("a.b", url, int.MaxValue);
        IconOf("a.b", url, int.MaxValue);
        Assert.Equal(["a.b_2147483647.png", "a.b_c_3.png"], CachedFiles);
        Assert.Equal((2, false), (Server.Requests.Count, Prefs.HasKey("a.b")));
    }

    [Fact]
    public void ALargeIconIsReadIntoItsKeptSizeAndOneTooLargeForAnIconIsRefused()
    {
        var large = Server.Serve("/large.png", Png(2048, 2048, 30));
        // Measured after the test picture has been made, since building that takes 16 MiB by
        // itself. The count covers all threads, so the server's own share is included in the 4 MiB
        // allowed.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var icon = IconOf("com.a.b", large, 1)!;

        // Read whole, its pixels alone would be 16 MiB.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 4 << 20);
        Assert.Equal((256, 256, 30), (icon.Width, icon.Height, icon[100, 200].R));

        // One column more than the picture accepted above, which pins the limit on size. The
        // refusal must leave no file and no preference behind.
        var tooLarge = Server.Serve("/too-large.png", Png(2049, 2048, 30));
        Assert.Null(IconOf("com.c.d", tooLarge, 1));
        Assert.Single(Host.Log, entry => entry.Message == $"A picture too large for an icon: 2049 x 2048, {tooLarge}");
        Assert.Equal(["com.a.b_1.png"], CachedFiles);
        Assert.False(Prefs.HasKey("com.c.d"));
    }

    /// <summary>
    /// The sizes cover enlarging on both axes, and shrinking one axis while enlarging the other,
    /// down to a picture of a single row.
    /// </summary>
    [Theory]
    [InlineData(37, 23, 256, 256)]
    [InlineData(5, 7, 16, 12)]
    [InlineData(300, 1, 40, 3)]
    public void AnIconReadByRowsIsTheScaledPictureOfTheWholeFile(int width, int height, int targetWidth, int targetHeight)
    {
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            // Each channel follows its own formula and wraps at 256, as 299 * 7 = 2093 becomes 45.
            // Swapped axes, channels or rows would therefore show up in the comparison.
            for (var x = 0; x < width; x++)
                picture[x, y] = new Color32((byte)(x * 7), (byte)(y * 11), (byte)(x * y), (byte)(255 - x - y));
        }

        var file = App.Images.EncodePng(picture);
        using var rows = App.Images.OpenRows(file)!;
        var byRows = CampaignHelper.ScaleRows(rows, targetWidth, targetHeight)!;
        var whole = CampaignHelper.ScaleTexture(App.Images.Decode(file)!, targetWidth, targetHeight);
        Assert.Equal(whole.Pixels, byRows.Pixels);
    }

    /// <summary>
    /// Channels is the number of samples per pixel for the PNG colour type: one for grey or
    /// palette, two for grey with alpha, three for RGB and four for RGBA. The last row repeats RGBA
    /// with interlacing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 2, 0)]
    [InlineData(6, 4, 0)]
    [InlineData(6, 4, 1)]
    public void EveryKindOfPngIsReadByRowsAsItIsReadWhole(byte colourType, int channels, byte interlace)
    {
        // Samples that vary in every direction, under each filter in turn, and one colour of each kind made transparent. An
        // interlaced picture comes in seven passes, each of its own rows.
        var (width, height) = (23, 17);
        (int X, int Y, int Step, int Down)[] passes = interlace == 0
            ? [(0, 0, 1, 1)]
            : [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        var rows = new MemoryStream();
        foreach (var pass in passes)
        {
            // Rounds up to count the pixels this pass takes from a row. For width 23, start 4 and
            // step 8 it is 26 / 8 = 3: columns 4, 12 and 20.
            var across = (width - pass.X + pass.Step - 1) / pass.Step;
            for (var y = 0; y < (height - pass.Y + pass.Down - 1) / pass.Down; y++)
            {
                // Each PNG row begins with its filter number, and y % 5 goes through the five
                // filters, 0 to 4.
                rows.WriteByte((byte)(y % 5));
                for (var i = 0; i < across * channels; i++)
                    rows.WriteByte((byte)(i * 13 + y * 29 + i * y));
            }
        }

        var palette = Enumerable.Range(0, 256 * 3).Select(i => (byte)(i * 7)).ToArray();
        // The shape of this chunk depends on the colour type: two bytes for one grey, six for one
        // RGB colour, or one alpha per palette entry, where entries past the hundredth stay
        // opaque. Types 4 and 6 carry their own alpha, so the chunk is left out.
        var file = PngFile(width, height, colourType, interlace, rows.ToArray(), palette, colourType switch
        {
            0 => [0, 29],
            2 => [0, 13, 0, 26, 0, 39],
            3 => [.. Enumerable.Range(0, 100).Select(i => (byte)(i * 5))],
            _ => [],
        });

        using var byRows = App.Images.OpenRows(file)!;
        // Scaled to its own size, so that both sides pass through the same scaling and a
        // difference points to the reading.
        var whole = CampaignHelper.ScaleTexture(App.Images.Decode(file)!, width, height);
        Assert.Equal(whole.Pixels, CampaignHelper.ScaleRows(byRows, width, height)!.Pixels);
    }

    /// <summary>
    /// The first rows fail by their reply or address: an error status with a valid picture, text
    /// instead of a picture, a dropped connection and a local file. The last three use a good
    /// address, so there it is the bundle id that gets refused.
    /// </summary>
    [Theory]
    [InlineData("a.b", "/error.png")]
    [InlineData("a.b", "/text.png")]
    [InlineData("a.b", "/dropped.png")]
    [InlineData("a.b", "file:///etc/hostname")]
    [InlineData("../a.b", "/good.png")]
    [InlineData("a.b\n", "/good.png")]
    [InlineData("VideoUrl", "/good.png")]
    public void BadRepliesAddressesAndIdsLeaveNoIconFileOrPreference(string bundleId, string address)
    {
        Server.Serve("/good.png", Png(1));
        Server.Serve("/error.png", Png(1), status: 500);
        Server.Serve("/text.png", "no picture");
        Server.Drop("/dropped.png");

        // Server paths get the server's address in front, while the file address is passed on as
        // it stands.
        Assert.Null(IconOf(bundleId, address.StartsWith('/') ? Server.Url + address : address, 1));
        Assert.Empty(CachedFiles);
        Assert.False(Prefs.HasKey(bundleId));
    }

    /// <summary>
    /// Version 1.9.0 equals the app's own and 2.0 is later, so both show the row; 1.8 does not.
    /// Three apps cannot fill four buttons, so their labels stay empty and joining them gives three
    /// blanks; two empty labels give one.
    /// </summary>
    [Theory]
    [InlineData("1.9.0", 2, "A B")]
    [InlineData("2.0", 4, "   ")]
    [InlineData("1.8", 2, " ")]
    public void TheOlderRowFillsOnlyForAReleasedVersionAndWithEnoughApps(string serverVersion, int buttons, string names)
    {
        var iconUrl = Server.Serve("/icons/..%2F..%2Fa.png", Png(7));
        Reply("/api/app/versioncheck", serverVersion);
        // The string is enumerated by character, giving three apps named A, B and C that share one
        // icon address.
        Reply("/api/app/cplist", new { apps = "ABC".Select(name => new { name, iconUrl, iconChangeCount = 1, vantorID = "9" }) });
        var view = Host.Build(root => new CrossPromotion
        {
            promotionAppRoot = root.Child("Apps").Owner,
            promotionAppButtons = [.. Enumerable.Range(0, buttons).Select(_ => root.Child("App")).Select(app => app.Add(
                new PromotionAppButton
                {
                    button = app.Tappable(),
                    iconImage = app.Piece<RawImage>(),
                    appNameLabel = app.Piece<Text>(),
                }))],
        });
        // Disabled so that the test alone drives ConnectServer. The check for a single list
        // request below relies on that.
        view.Enabled = false;
        Run(view.ConnectServer());

        Assert.Equal(names, string.Join(' ', view.promotionAppButtons.Select(button => button.appNameLabel.Value)));
        Assert.Equal(serverVersion != "1.8", view.promotionAppRoot.ActiveSelf);
        Assert.Equal(buttons == 4, HasLogged("화면에 표시할 앱의 개수가"));
        if (names != "A B")
            return;
        // Icons arrive after the names, so the test keeps stepping until both buttons have a
        // texture.
        Host.StepUntilOutside(() => view.promotionAppButtons.TrueForAll(button => button.iconImage.Texture is not null));
        // The escaped slashes lose their percent signs, so the derived id stays one plain file
        // name inside the cache folder. Both buttons share that file.
        Assert.Equal([".._2F.._2Fa_1.png"], CachedFiles);
        Assert.Equal("""{"count":2}""", Server.RequestsFor("/api/app/cplist").Single().Body);
    }

    // The view's first frame finds the campaign already there and fills the row.
    private const int FramesToFill = 1;

    private Texture? IconOf(string bundleId, string url, int count) =>
        Finish(IconCache.GetByBundleAsync(bundleId, url, count, default));

    /// <summary>
    /// Writes a PNG with eight bits per sample from rows that already carry their filter bytes. The
    /// palette must come before the transparency, and both before the image data, as PNG readers
    /// rely on that order.
    /// </summary>
    private static byte[] PngFile(
        int width, int height, byte colourType, byte interlace, byte[] rows, byte[] palette, byte[] transparency)
    {
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Width and height take the first eight bytes, followed by bit depth and colour type.
        // Bytes 10 and 11 stay zero, the one compression and filter method PNG defines, and the
        // last is the interlace flag.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (8, colourType, interlace);
        Chunk("IHDR", header);
        if (colourType == 3)
            Chunk("PLTE", palette);
        if (transparency.Length > 0)
            Chunk("tRNS", transparency);
        var data = new MemoryStream();
        // The stream must be disposed before the data is read, since closing it writes out the
        // final block and checksum.
        using (var deflate = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(rows);
        Chunk("IDAT", data.ToArray());
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] content)
        {
            var typed = Encoding.ASCII.GetBytes(type).Concat(content).ToArray();
            // CRC-32 worked out bit by bit: it starts from all ones, and the result is inverted
            // when written below. It covers the type and the content but not the length.
            var crc = typed.Aggregate(~0u, (crc, b) => Enumerable.Range(0, 8)
                .Aggregate(crc ^ b, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1));
            var length = new byte[4];
            // Counts the content alone, so the empty IEND chunk has length 0.
            BinaryPrimitives.WriteInt32BigEndian(length, content.Length);
            file.Write(length);
            file.Write(typed);
            var check = new byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(check, ~crc);
            file.Write(check);
        }
    }

    private MainCrossPromotion ShowMain(int buttons, params object[] mainApps)
    {
        // The elements are typed as object, so each is serialised by its runtime type, and apps
        // with different sets of fields can share one list.
        Reply(CampaignPath, new { mainApps });
        AddConnector();
        var view = BuildMain(buttons);
        Host.StepUntilOutside(() => view.rootObj.ActiveSelf);
        return view;
    }

    private MainCrossPromotion BuildMain(int buttons) => Host.Build(root =>
    {
        // Buttons are 200 wide and placed 250 apart, which leaves a gap of 50, so a click on one
        // cannot land on its neighbour.
        var row = root.Child("Apps").Stretch();
        return new MainCrossPromotion
        {
            rootObj = row.Owner,
            promotionAppButtons = [.. Enumerable.Range(0, buttons)
                .Select(i => row.Child("App").Place(Anchor.Left, 200, 200, 250 * i))
                .Select(app => app.Add(new CampaignAppElementBase
                {
                    button = app.Tappable(),
                    iconImage = app.Piece<RawImage>(),
                    appNameLabel = app.Piece<Text>(),
                }))],
        };
    });
}
