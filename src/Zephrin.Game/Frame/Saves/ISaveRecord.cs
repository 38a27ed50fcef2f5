namespace Zephrin.Game;

/// <summary>The root of a save file. Its fields, in their order, are the file's members.</summary>
interface ISaveRecord
{
    /// <summary>Fills in what a file may lack. False when it holds what no game could have written.</summary>
    bool MakeSound();
}
