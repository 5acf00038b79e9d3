/*
 * Defines the command line options and passes their values to Generator.Run, which does the
 * generating. The value returned by Invoke becomes the process exit code.
 */
using System.CommandLine;
using HairSalon.ArtGen;

var outOption = new Option<string>("--out")
{
    Description = "Resources folder to write into",
    DefaultValueFactory = _ => "src/Game/Resources",
};
var sheetOption = new Option<string?>("--contact-sheet") { Description = "Also write a PNG showing every generated sprite" };
var noVoiceOption = new Option<bool>("--no-voices") { Description = "Leave the voice clips as they are (no speech synthesiser needed)" };
var fontDirOption = new Option<string?>("--font-dir") { Description = "Folder holding NotoSansCJK-Bold.ttc, for the Chinese, Japanese and Korean rate pictures" };
var root = new RootCommand("Generates the game's sprites, atlases, sounds and data documents.") { outOption, sheetOption, noVoiceOption, fontDirOption };
// Runs only when parsing succeeds; the default folder is why the output value can be taken as
// non-null.
root.SetAction(result => Generator.Run(result.GetValue(outOption)!, result.GetValue(sheetOption), result.GetValue(noVoiceOption), result.GetValue(fontDirOption)));
return root.Parse(args).Invoke();
