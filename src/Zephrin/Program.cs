/*
 * Runs the story on the desktop with disk storage and a random seed.
 */
using Zephrin.Content;
using Zephrin.Desktop;

return DesktopHost.Run(
    Story.Setup with
    {
        Files = new DiskFileStore(DesktopHost.DataFolder),
        Seed = Random.Shared.Next(),
    }
);
