namespace Tidelark.Services;

/// <summary>What a build is called and how it is packaged. At run time only its identity and version matter.</summary>
public sealed class EasyBuildSettings
{
    public string CompanyName = "CorvelGames";
    public string ProductName = "Product";
    public string ApplicationIdentifier = "com.company.product";
    public string BundleVersion = "1.0.0";
    public int BundleCode = 1;
    public bool Development;
    public bool DisableEngineSplash = true;
    public iOSSettings ios = new();
    public AndroidSettings aos = new();

    /// <summary>The running build's settings; the defaults when the settings file has none.</summary>
    public static EasyBuildSettings Current => Bound.Settings<EasyBuildSettings>(nameof(EasyBuildSettings));

    /// <summary>The same, but null when the settings file has no such section.</summary>
    public static EasyBuildSettings? Load() => ContentFiles.HasSettings(nameof(EasyBuildSettings)) ? Current : null;

    public string GetDisplayVersion() => $"Ver {BundleVersion}";

    public string GetDisplayBuildVersion() => $"Ver {BundleVersion} ({BundleCode})";

    public int GetVersionCode() => BundleCode;

    public string GetAndroidDefineSymbols() => Development ? aos.ScriptingDefineSymbolsDev : aos.ScriptingDefineSymbols;

    public string GetIosDefineSymbols() => Development ? ios.ScriptingDefineSymbolsDev : ios.ScriptingDefineSymbols;

    /// <summary>Packaging for Android. The signing values are secrets and so have no defaults.</summary>
    public sealed class AndroidSettings
    {
        public int BuildSystem = 1;
        public bool BuildAppBundle;
        public bool BuildAppBundleOnlyCI = true;
        public string ScriptingDefineSymbols = "";
        public string ScriptingDefineSymbolsDev = "";
        public string KeystoreName = "";
        public string KeystorePass = "";
        public string KeyaliasName = "";
        public string KeyaliasPass = "";
        public int TargetSdkVersion = 26;
        public bool ExportProject;
    }

    /// <summary>Packaging for iOS.</summary>
    public sealed class iOSSettings
    {
        public string ScriptingDefineSymbols = "NO_GPGS";
        public string ScriptingDefineSymbolsDev = "NO_GPGS";
        public bool AutomaticallySign = true;
        public string SigningTeamId = "";
        public string TargetOSVersionString = "9.0";
        public string EntitlementsContent = "";
        public bool BackgroundFetch;
        public bool BackgroundRemoteNotification;
        public string ExceptionDomain = "";
        public bool ForceAlwaysEmbedStandardLibraries = true;
        public bool BuildFolderReplace = true;
        public string SkAdNetworkItemsContent = "";
    }
}
