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

    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly FishBookViewModel _fishBookVm = null!;
    [Inject] private readonly FishingViewModel _fishingVm = null!;

    // Files that could be neither read nor copied aside. They may hold progress, so they are not written over.
    private readonly HashSet<string> _untouchable = [];
    private bool _isLoaded;

    public void Load()
    {
        _isLoaded = false;
        _untouchable.Clear();
        _playerVm.SetBundle(LoadBundle<PlayerBundle>(PlayerJsonFileName));
        _fishingVm.SetBundle(LoadBundle<FishingBundle>(FishingFileName));
        LoadFishBook();
        _isLoaded = true;
    }

    /// <summary>Does nothing before <see cref="Load"/>, when the view models hold only their defaults.</summary>
    public void Save()
    {
        if (!_isLoaded)
            return;

        try
        {
            SaveBundle(PlayerJsonFileName, _playerVm);
            SaveBundle(FishBookFileName, _fishBookVm);
            SaveBundle(FishingFileName, _fishingVm);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.Error($"Progress could not be saved; the next save will try again. {error.Message}");
        }
    }

    public void Delete()
    {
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
            Guard(FishBookFileName, () => EasyFile.KeepCopy(FishBookFileName, reason));
        }
    }

    private T LoadBundle<T>(string fileName)
        where T : BaseBundle, new()
    {
        T? bundle = null;
        Guard(fileName, () => bundle = EasyFile.Load<T>(fileName, FileType.Json));
        return bundle ?? new T();
    }

    private void SaveBundle<T>(string fileName, IBundle<T> model)
        where T : BaseBundle
    {
        if (!_untouchable.Contains(fileName))
            EasyFile.Save(fileName, model.GetBundle(), FileType.Json);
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
