/*
 * Declares the command-line options, hands their parsed values to Generator.Run and returns the
 * result of Invoke as the process exit code.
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
var root = new RootCommand("Generates the game's sprites, atlases, sounds and data documents.") { outOption, sheetOption, noVoiceOption };
// Omitting --out yields its default path, relative to the working directory; omitting
// --contact-sheet yields null.
root.SetAction(result => Generator.Run(result.GetValue(outOption)!, result.GetValue(sheetOption), result.GetValue(noVoiceOption)));
return root.Parse(args).Invoke();
