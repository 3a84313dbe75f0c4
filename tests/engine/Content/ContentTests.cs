/*
 * Tests the loading, sharing and releasing of assets, and the settings and translated terms read
 * from content files. Each test has its own temporary folder and a headless host that takes it as
 * content path. Assets come from files written there or from factories and templates registered in
 * code, and loads that take several frames are driven to their end by the host.
 */
namespace Tidelark.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public ContentTests() => _host = new HeadlessHost(contentPath: _content.Path);

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void AnAssetIsSharedUntilItsLastUserReleasesIt()
    {
        // A MemoryStream stops being readable once it is disposed, so CanRead shows whether the
        // asset has been unloaded.
        Assets.Register("Data/stream", () => new MemoryStream());
        var first = Assets.Load<MemoryStream>("Data/stream");
        // The short and the full address lead to the same asset, and this counts as a second use.
        // That is why two releases are needed below.
        Assert.Same(first, Assets.Load<MemoryStream>($"{Assets.RootPath}/Data/stream"));

        Assets.Release(first);
        Assert.True(first.CanRead);
        Assets.Release(first);
        Assert.False(first.CanRead);

        var second = Assets.Load<MemoryStream>("Data/stream");
        // The first stream is already gone. Releasing it once more must not be counted against the
        // new stream at the same address.
        Assets.Release(first);
        Assert.True(second.CanRead);
    }

    [Fact]
    public void ALabelLoadsEachOfItsFilesOnceAndNeverDuringTheCall()
    {
        // B is labelled twice but expected once, and the results follow the order in which the
        // files were first labelled, not the alphabet.
        foreach (var name in new[] { "B", "A", "B" })
        {
            Write($"Tables/{name}.txt", name.ToLowerInvariant());
            Assets.Label($"Tables/{name}.txt", "Tables");
        }

        var load = Assets.LoadLabelAsync<TextAsset>("Tables");
        Assert.False(load.IsCompleted);
        Assert.Equal([("B", "b"), ("A", "a")], _host.Await(load).Select(asset => (asset.Name, asset.Text)));
    }

    [Theory]
    [InlineData("missing.png")]
    [InlineData("garbage.png")]
    [InlineData("text.txt")]
    [InlineData("unknown.bin")]
    public void WhatCannotBeLoadedFailsWithItsAddress(string address)
    {
        // The other addresses get a file that exists but cannot become a sprite, so bad contents
        // and unsuitable types are covered as well as absence.
        if (address != "missing.png")
            Write(address, "words");

        Assert.Contains(address, Assert.Throws<ContentException>(() => _host.Await(Assets.LoadAsync<Sprite>(address))).Message);
    }

    [Fact]
    public void AnInstanceWhoseParentWentWhileItLoadedIsNotBuilt()
    {
        // The template fails the test if it is ever built, so the cancellation has to come before
        // any object is made.
        Assets.Register("Things", new Template("Buoy", _ => Assert.Fail("It was built.")));
        var parent = new SceneObject("Parent");
        parent.Destroy();
        _host.Step();

        Assert.ThrowsAny<OperationCanceledException>(
            () => _host.Await(Assets.InstantiateAsync("Things/Buoy.template", parent.Transform)));
    }

    [Fact]
    public void SettingsAreReadBySectionAndAMistakeNamesTheFile()
    {
        // The comment, the trailing commas and the lower-case names must all be accepted. In the
        // tint, 80 is 128 in hexadecimal, hence an alpha of 128/255.
        Write(ContentFiles.SettingsFile, """
            { // by hand
              "Good": { "tint": "#FF000080", "ease": "OutBack", },
              "Bad": { "tint": "red" } }
            """);

        Assert.Equal(new Look { Tint = new(1, 0, 0, 128 / 255f), Ease = Ease.OutBack }, ContentFiles.ReadSettings<Look>("Good"));
        Assert.Equal(new Look(), ContentFiles.ReadSettings<Look>("Absent"));
        var error = Assert.Throws<ContentException>(() => ContentFiles.ReadSettings<Look>("Bad"));
        Assert.Contains(ContentFiles.SettingsFile, error.Message);
    }

    [Fact]
    public void TermsFallBackToEnglishAndThenToTheirKeyWhichIsLoggedOnce()
    {
        // The file holds a backslash and an n, which must come out as a line break, while the
        // braces and brackets pass through untouched.
        Write("Text/English.tsv", "hello\tHello\r\nlines\tone\\ntwo {[UNKNOWN]}\r\n");
        Write("Text/French.tsv", "hello\tBonjour");
        Assert.Equal("Hello", Terms.Translate("hello"));

        Terms.Language = "French";
        string[] terms = ["hello", "lines", "absent", "absent", ""];
        Assert.Equal(["Bonjour", "one\ntwo {[UNKNOWN]}", "absent", "absent", ""], terms.Select(Terms.Translate));
        // Asking for "absent" twice gives one entry. Neither the term found in English nor the
        // empty key is logged.
        Assert.Contains("absent", Assert.Single(_host.Log).Message);
    }

    private void Write(string path, string text) => SafeFile.Write(_content[path], System.Text.Encoding.UTF8.GetBytes(text));

    private sealed record Look
    {
        public Color Tint { get; init; }
        public Ease Ease { get; init; }
    }
}
