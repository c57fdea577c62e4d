namespace Framework.Asset;

/// <summary>What went wrong in the asset layer or the update client. The names appear in the log.</summary>
public enum AssetErrorCode
{
    None = 0,
    ParameterError = 1,
    TimeOut = 2,
    PreprocessError = 3,

    LoadMainManifestFailed = 101,
    LoadResourcesManiFestFailed = 102,
    LoadResourcesPackagesFailed = 103,
    LoadNewMainManifestFailed = 104,
    LoadNewResourcesManiFestFailed = 105,

    NotFindAssetBundle = 201,
    NotFindAsset = 202,
    NotLoadAssetBundle = 203,

    InvalidURL = 1001,
    ServerNoResponse = 1002,
    DownloadFailed = 1003,
    DownloadMainConfigFileFailed = 1004,
    DownloadAssetBundleFailed = 1005,

    InvalidPackageName = 2001,
}
