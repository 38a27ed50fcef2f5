/*
 * Builds a staged scene in a fixed order: script, stage around it, the subclass's pieces, then
 * Finish; Stage and Script stay null until the parameterless Build has run.
 */
namespace Zephrin.Content;

/// <summary>A level on a <see cref="Content.Stage"/>, run by a scene script.</summary>
public abstract class Level<TScript> : Level
    where TScript : Controlador, new()
{
    public Stage Stage { get; private set; } = null!;
    public TScript Script { get; private set; } = null!;

    protected abstract Palette Palette { get; }

    protected abstract void Build(Stage stage, TScript script);

    protected sealed override void Build()
    {
        Script = new TScript();
        Stage = new Stage(Script, Palette);
        Build(Stage, Script);
        Stage.Finish();
    }
}
