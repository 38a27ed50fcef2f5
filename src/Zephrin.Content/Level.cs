namespace Zephrin.Content;

/// <summary>What one scene is made of. A fresh instance builds it at every load, and keeps the pieces a walkthrough looks for.</summary>
public abstract class Level
{
    /// <summary>The level that built the running scene.</summary>
    public static Level? Current => App.Current.Shared<Running>().Level;

    public abstract string Name { get; }

    public SceneDefinition ToScene() =>
        new(Name, () => (App.Current.Shared<Running>().Level = (Level)Activator.CreateInstance(GetType())!).Build());

    protected abstract void Build();

    sealed class Running
    {
        public Level? Level { get; set; }
    }
}
