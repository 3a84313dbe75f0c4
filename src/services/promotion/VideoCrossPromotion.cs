namespace Tidelark.Services;

/// <summary>
/// Plays the campaign's video in a small panel once the player has spent long enough in the game; a tap opens the promoted
/// app's page. While no video plays the panel is invisible and takes no touches.
/// </summary>
public sealed class VideoCrossPromotion : CrossPromotionBase
{
    public const string UrlPrefsName = "VideoUrl";

    private const string FileName = "Video.mp4";
    private const int TargetSize = 250;

    public bool isAutoControlled;
    public required SceneObject rootObj;
    public required RawImage videoImage;
    public required VideoPlayer videoPlayer;
    public required Button button;
    public required Text titleText;
    public required CanvasGroup canvasGroup;

    private readonly string _loadLocalPath = Path.Combine(App.CachePath, FileName);
    private VideoPromotionState _videoPromotionState;
    private VideoAppsData? _videoAppsData;
    private Action<float>? _hookingCanvasFadeAction;
    private Task? _download;
    private bool _isFadedIn;

    public VideoPromotionState State => _videoPromotionState;

    public static Texture CreateRenderTexture() => new(TargetSize, TargetSize) { HasMipmaps = false };

    /// <summary>Takes the promotion up from wherever it has come to.</summary>
    public IEnumerator<Wait> Restart() => _videoPromotionState switch
    {
        VideoPromotionState.RequestVideoPromotionApps => Show(),
        VideoPromotionState.SetVideoPlayerData => PlayWhenAllowed(),
        VideoPromotionState.VideoPlayed => PlayVideo(),
        _ => Steps.None(),
    };

    public void Stop()
    {
        if (_videoPromotionState != VideoPromotionState.VideoPlayed)
            return;
        SetFadeAnimation(0);
        videoPlayer.Stop();
    }

    /// <summary>Replaces the canvas group's fade with a callback that is given the alpha to go to.</summary>
    public void OverrideFadeAction(Action<float> fade) => _hookingCanvasFadeAction = fade;

    public void ClearFadeAction() => _hookingCanvasFadeAction = null;

    public override void GetAppList() => _videoAppsData = ServerConnector.Instance?.GetVideoAppsData();

    public override IEnumerator<Wait> ShowAppList()
    {
        if (_videoAppsData is not { videoUrl: { Length: > 0 } url })
        {
            LogNoData();
            yield break;
        }

        titleText.Value = CampaignHelper.Caption(_videoAppsData.title);
        rootObj.SetActive(true);
        _videoPromotionState = VideoPromotionState.RequestVideoPromotionApps;
        yield return StartRoutine(DownloadPromotionSourceRoutine(url));
        if (_videoPromotionState != VideoPromotionState.RequestVideoPromotionApps)
            yield return StartRoutine(PlayWhenAllowed());
    }

    /// <summary>A download that is still under way is joined, so that two never write the one file.</summary>
    public IEnumerator<Wait> DownloadPromotionSourceRoutine(string url) =>
        Steps.Of(() => _download is { IsCompleted: false } ? _download : _download = DownloadAsync(url));

    public void SetVideoPlayer()
    {
        _videoPromotionState = VideoPromotionState.SetVideoPlayerData;
        videoImage.Color = Color.White with { A = 0 };
        videoPlayer.Url = _loadLocalPath;
        videoPlayer.TargetTexture?.Dispose();
        videoImage.Texture = videoPlayer.TargetTexture = CreateRenderTexture();
    }

    public IEnumerator<Wait> PlayVideo()
    {
        videoPlayer.Stop();
        videoPlayer.Prepare();
        while (videoPlayer.IsPreparing)
            yield return Wait.NextFrame();
        if (!videoPlayer.IsPrepared)
            yield break;

        SetFadeAnimation(1);
        videoPlayer.Play();
        videoImage.Color = Color.White;
        _videoPromotionState = VideoPromotionState.VideoPlayed;
    }

    public void SetFadeAnimation(float value)
    {
        canvasGroup.BlocksRaycasts = _isFadedIn = value > 0;
        if (_hookingCanvasFadeAction is { } fade)
            fade(value);
        else
            canvasGroup.Alpha = value;
    }

    public void OnSingleButtonClick()
    {
        if (_videoAppsData?.app is { } app)
            Links.Open(CampaignHelper.GetMarketUrl(app.appleID, app.bundleID, app.vantorID));
    }

    protected override void OnCreate()
    {
        SetFadeAnimation(0);
        rootObj.SetActive(false);
        button.Clicked += OnSingleButtonClick;
        videoPlayer.ErrorReceived += OnVideoError;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isAutoControlled)
            StartRoutine(Restart());
        else if (_isFadedIn)
            StartRoutine(PlayVideo()); // Hiding the view stopped the player, and would leave a frozen picture.
    }

    protected override void OnDisable()
    {
        if (isAutoControlled)
            Stop();
    }

    protected override void OnTeardown() => videoPlayer.TargetTexture?.Dispose();

    private void OnVideoError(string reason)
    {
        GameLog.Info(reason);
        Stop();

        // With a decoder at hand it is the file that is at fault, so the next run must not trust the cache.
        if (VideoPlayer.HasDecoder)
            Prefs.DeleteKey(UrlPrefsName);
    }

    private IEnumerator<Wait> PlayWhenAllowed()
    {
        if (ServerConnector.Instance is { CanPlayVideoPromotion: false } connector)
        {
            GameLog.Info("동영상 프로모션을 재생 할 수 있는 플레이 시간이 안됬음.");
            yield return connector.WaitForVideoCheckSeconds();
        }

        yield return StartRoutine(PlayVideo());
    }

    private async Task DownloadAsync(string url)
    {
        if (url == Prefs.GetString(UrlPrefsName) && File.Exists(_loadLocalPath))
        {
            GameLog.Info("이미 다운로드한 비디오를 불러옴");
        }
        else
        {
            var reply = await Http.GetAsync(url, DestroyToken);
            if (reply.Error is { } error)
            {
                GameLog.Info(ServerText.ForLog(error));
                return;
            }

            await Task.Run(() => CampaignHelper.SaveVideoToFile(_loadLocalPath, reply.Body));
            Prefs.SetString(UrlPrefsName, url);
        }

        SetVideoPlayer();
    }
}
