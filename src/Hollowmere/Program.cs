using Hollowmere;

return new DesktopLauncher
{
    Title = "Hollowmere",
    Game = new HollowmereGame(),
    LoadAssets = HollowmereGame.LoadAssets,
    IconPath = "Scenes/Title/icon",
#if DEBUG
    IsDevelopmentBuild = true,
#endif
}.Run();
