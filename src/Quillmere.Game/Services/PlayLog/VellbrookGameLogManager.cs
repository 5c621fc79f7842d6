using System.Text;

namespace Quillmere.Game;

/// <summary>The play log: a line in "log.csv" for each completed level, and a record sent to the maker's service.</summary>
public static class VellbrookGameLogManager
{
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void UpdateLog(GameLog gameLog)
    {
        var (files, path) = (Platform.Current.Files, Path.Combine(Main.main.SaveFolder, "log.csv"));
        var header = files.Exists(path) ? "" : GameLog.CSVTitle + Environment.NewLine;
        files.Append(path, Encoding.UTF8.GetBytes(header + gameLog.CSVData + Environment.NewLine));
    }

    /// <summary>Posts a record once; one that does not arrive is only in the file.</summary>
    public static IEnumerable<Wait> SaveOnlineLog(string jsonData)
    {
        var address = Links.Under(Main.main.Config.PlayLogAddress, "/api/PostLog");
        if (address == "")
            yield break;

        var request = Platform.Current.Web.Post(address, "application/json", Encoding.UTF8.GetBytes(jsonData));
        yield return Wait.For(request);
        if (request.Result.Error is { } error)
            Log.Warning(error);
        else
            Log.Info("Log Salvo com Sucesso!");
    }
}
