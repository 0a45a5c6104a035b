/*
 * Writes a built-in HTML page, in English and Chinese, to privacy.html in the data folder and
 * returns a file address for it. Each call to Publish writes the page afresh, so whatever was in
 * that file is replaced, and a caller must be ready for an empty string in place of an address.
 */
namespace Kerf.Host;

/// <summary>The privacy policy that comes with the game.</summary>
internal static class PrivacyPage
{
    private const string Html = """
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Kerf: privacy</title>
        <style>
          body { max-width: 36em; margin: 3em auto; padding: 0 1em; background: #FFF8EA; color: #23407C;
                 font: 1.1em/1.6 Quicksand, sans-serif; }
        </style>
        <h1>Privacy</h1>
        <p>Kerf keeps your progress, your settings, a log and a record of play events, such as levels started and won,
        in the folder that holds this page. Any id in them is drawn at random. Delete the folder to erase them all.</p>
        <p>As it ships, the game sends nothing anywhere. Its login and its ads are played on this computer. Data leaves
        it only if someone has entered an address under "addresses" in the game's configuration.</p>
        <h1 lang="zh">隐私</h1>
        <p lang="zh">Kerf 将你的进度、设置、日志和游戏事件记录保存在本页面所在的文件夹中，其中的标识均为随机生成。删除该文件夹即可全部清除。</p>
        <p lang="zh">默认情况下，游戏不会发送任何数据，登录和广告均在本机完成。只有在配置的 "addresses" 中填写了地址，数据才会离开本机。</p>
        </html>
        """;

    /// <summary>Puts the page into the data folder, and gives its address; an empty one if that fails.</summary>
    public static string Publish()
    {
        if (Application.DataFolder is not { } folder)
            return "";

        try
        {
            // Uri takes a bare path only if it is absolute, so a relative data folder is resolved
            // against the working directory first.
            var path = Path.GetFullPath(Path.Combine(folder, "privacy.html"));
            File.WriteAllText(path, Html);
            // AbsoluteUri escapes what a path may hold but an address may not: a space in a
            // folder's name becomes %20.
            return new Uri(path).AbsoluteUri;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"Could not write the privacy page: {exception.Message}");
            return "";
        }
    }
}
