global using Timer = Yardworks.Core.Timer;
