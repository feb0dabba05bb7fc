/*
 * Builds the help text by one pass over appsettings.json. Text remembers the last comment and the
 * path of the last property name, and each plain value then prints both. The order in that file
 * therefore matters: a comment must stand before the key it explains.
 */
using System.Text;
using System.Text.Json;

namespace Quillon.Desktop;

/// <summary>The text of --help. Its keys come from appsettings.json, so that each is explained in one place.</summary>
static class Help
{
    const string Introduction = """
        Quillon: walk the town, ring its bells, befriend its cats.

          ./run [--Key=Value...]                        play
          ./run server --urls URL [--DataFolder=DIR]    run the local server alone
          ./run gallery DIR                             write a picture of every screen
          ./run selftest                                run the encoder's self-test
          ./run scene NAME                              open a test scene
          ./run randomplay SEED N                       play N seeds at random on a bad network

        Controls
          W A S D, arrows    walk           Shift    run
          drag               turn the map   wheel    zoom, scroll
          click              tap            Escape   back

        Keys, which appsettings.json and the environment (QUILLON_Network__requestMax) can also give

        """;

    public static string Text()
    {
        var text = new StringBuilder(Introduction);
        // By default the reader throws on comments, and skipping them would lose the explanations.
        var json = new Utf8JsonReader(File.ReadAllBytes(SettingsReader.FilePath), new() { CommentHandling = JsonCommentHandling.Allow });
        List<string> path = [];
        var explanation = "";
        while (json.Read())
        {
            // A comment stays in force until the next one, so keys that follow it without their
            // own repeat it.
            if (json.TokenType == JsonTokenType.Comment)
                explanation = json.GetComment().Trim();
            else if (json.TokenType == JsonTokenType.PropertyName)
                path = [.. path.Take(json.CurrentDepth - 1), json.GetString()!];
            else if (json.TokenType is not (JsonTokenType.StartObject or JsonTokenType.EndObject))
                text.Append("  --").AppendJoin(':', path).AppendLine().Append("      ").AppendLine(explanation);
        }
        return text.ToString();
    }
}
