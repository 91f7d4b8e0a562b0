// Hands control to the launcher, whose result becomes the exit code.
return Hollowmere.HollowmereGame.Launcher.Run();
