using System.Globalization;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Reads the three save files into the view models and writes them back. Disk trouble never stops play.</summary>
public sealed class BundleSystem
{
    public const string PlayerJsonFileName = "player.json";
    public const string FishingFileName = "fishing.json";
    public const string FishBookFileName = "fishbook.json";
    public const string GameJsonFileName = "game.json";

    /// <summary>Beside the saves while a new set of them is moving in.</summary>
    public const string ReadyNoteFileName = "saves.ready";

    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly FishBookViewModel _fishBookVm = null!;
    [Inject] private readonly FishingViewModel _fishingVm = null!;

    // Files that could be neither read nor copied aside. They may hold progress, so they are not written over.
    private readonly HashSet<string> _untouchable = [];
    private FileSet? _files;
    private bool _isLoaded;

    /// <summary>
    /// First completes or discards a save that was cut short, so that the three files always belong together. A completion
    /// that the disk refuses is left to the next save, and play goes on from the files that the cut-short save decided on.
    /// </summary>
    public void Load()
    {
        _isLoaded = false;
        _untouchable.Clear();
        _files = new FileSet(App.DataPath, ReadyNoteFileName, [PlayerJsonFileName, FishBookFileName, FishingFileName]);
        FinishInterruptedSave(_files);
        _playerVm.SetBundle(LoadBundle<PlayerBundle>(PlayerJsonFileName));
        _fishingVm.SetBundle(LoadBundle<FishingBundle>(FishingFileName));
        LoadFishBook();
        _isLoaded = true;
    }

    /// <summary>
    /// Writes the three files as one change: a kill or a power cut at any moment leaves all the earlier ones or all the new.
    /// Does nothing before <see cref="Load"/>, when the view models hold only their defaults.
    /// </summary>
    public void Save()
    {
        if (!_isLoaded)
            return;

        List<(string, byte[])> files = [];
        AddBundle(files, PlayerJsonFileName, _playerVm);
        AddBundle(files, FishBookFileName, _fishBookVm);
        AddBundle(files, FishingFileName, _fishingVm);
        if (files.Count == 0)
            return;
        try
        {
            _files!.Replace(files);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.Error($"Progress could not be saved; the next save will try again. {error.Message}");
        }
    }

    public void Delete()
    {
        EasyFile.Delete(ReadyNoteFileName);
        EasyFile.Delete(PlayerJsonFileName);
        EasyFile.Delete(FishingFileName);
        EasyFile.Delete(FishBookFileName);
    }

    private void LoadFishBook()
    {
        var version = LoadBundle<FishBookVersionBundle>(FishBookFileName).Version;
        if (version < FishBookBundleV2.CurrentVersion)
        {
            _fishBookVm.SetBundle(LoadBundle<FishBookBundleV1>(FishBookFileName).Migrate());
        }
        else if (version == FishBookBundleV2.CurrentVersion)
        {
            _fishBookVm.SetBundle(LoadBundle<FishBookBundleV2>(FishBookFileName));
        }
        else
        {
            var reason = string.Create(CultureInfo.InvariantCulture, $"its layout {version} is newer than this game.");
            Guard(FishBookFileName, () => EasyFile.KeepCopy(_files!.LatestOf(FishBookFileName), reason));
        }
    }

    private T LoadBundle<T>(string fileName)
        where T : BaseBundle, new()
    {
        T? bundle = null;
        Guard(fileName, () => bundle = EasyFile.Load<T>(_files!.LatestOf(fileName), FileType.Json));
        return bundle ?? new T();
    }

    private void AddBundle<T>(List<(string, byte[])> files, string fileName, IBundle<T> model)
        where T : BaseBundle
    {
        if (!_untouchable.Contains(fileName))
            files.Add((fileName, EasyFile.ToBytes(model.GetBundle(), FileType.Json)));
    }

    private void FinishInterruptedSave(FileSet files)
    {
        try
        {
            files.Finish();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Each save finishes it before it writes anything, so until one can, every file stays as it is.
            GameLog.Error($"A save that was cut short could not be finished yet; the next save will try again. {error.Message}");
        }
    }

    private void Guard(string fileName, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (_untouchable.Add(fileName))
                GameLog.Error($"{fileName} could not be read, and is left as it is until the next start. {error.Message}");
        }
    }
}
