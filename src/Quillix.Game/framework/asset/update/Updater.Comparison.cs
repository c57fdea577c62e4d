/*
 * Sorts bundle names into those to download and those to delete. CompareAssetBundleDifference
 * first gathers one set of flags per name from both manifests and both resource lists, then
 * decides by those flags, and last compares hashes and drops downloads already in place. It only
 * fills the caller's lists.
 */
namespace Framework.Asset;

// Which bundles an update downloads, and which it deletes.
public sealed partial class Updater
{
    [Flags]
    private enum Listed
    {
        InOld = 1,
        InNew = 2,
        AsOldNative = 4,
        AsNewNative = 8,
    }

    private static void CompareAssetBundleDifference(
        List<string> downloadFiles,
        List<string> deleteFiles,
        AssetBundleManifest? oldManifest,
        AssetBundleManifest newManifest,
        ResourcesManifest? oldResources,
        ResourcesManifest newResources)
    {
        if (oldManifest is null)
        {
            return;
        }

        OrderedDictionary<string, Listed> listings = [];
        SetDictionaryBit(listings, oldManifest.Names, Listed.InOld);
        SetDictionaryBit(listings, newManifest.Names, Listed.InNew);
        SetDictionaryBit(listings, NativeNames(oldResources), Listed.AsOldNative);
        SetDictionaryBit(listings, NativeNames(newResources), Listed.AsNewNative);

        List<string> candidates = [];
        foreach (var (name, listed) in listings)
        {
            // Flags 11 (in both manifests, newly native) download at once; 15 (native before too)
            // goes on to the hash check; 5 (only in the old set) is deleted. A name only in the
            // new manifest, 2, is left alone.
            if (listed.HasFlag(Listed.AsNewNative) && !listed.HasFlag(Listed.AsOldNative))
            {
                downloadFiles.Add(name);
            }
            else if (listed.HasFlag(Listed.InOld | Listed.InNew))
            {
                candidates.Add(name);
            }
            else if (listed.HasFlag(Listed.InOld) && BundleName.IsSafe(name))
            {
                deleteFiles.Add(name);
            }
        }

        downloadFiles.AddRange(
            candidates.Where(name => PlainFile.Exists(Common.GetFileLoadName(name)) && HasChanged(name)));

        // Bundles fetched by an earlier, unfinished run are skipped, but only if the recorded
        // hash, the new manifest and the file itself agree.
        var cache = new DownloadCache();
        cache.Load(Common.DOWNLOADCACHE_FILE_PATH);
        downloadFiles.RemoveAll(name => cache.GetHash(name) is { } hash
            && hash == newManifest.HashOf(name)
            && InstalledSet.HasHash(Common.GetFileFullName(name), hash));

        // An unfinished update may have left a file that neither manifest describes.
        bool HasChanged(string name) =>
            newManifest.HashOf(name) is var hash
            && (hash != oldManifest.HashOf(name) || !InstalledSet.HasHash(InstalledSet.FileOf(name, hash), hash));
    }

    /// <summary>
    /// A missing old list yields no names, so each native bundle of the new one counts as newly
    /// native.
    /// </summary>
    private static IEnumerable<string> NativeNames(ResourcesManifest? resources) =>
        resources?.Bundles.Where(bundle => bundle.IsNative).Select(bundle => bundle.AssetBundleName) ?? [];

    private static void SetDictionaryBit(OrderedDictionary<string, Listed> dic, IEnumerable<string> names, Listed bit)
    {
        foreach (var name in names)
        {
            // An unseen name starts at 0, so old then new gives 1, then 3; repeated names change
            // nothing.
            dic[name] = dic.GetValueOrDefault(name) | bit;
        }
    }
}
