global using Timer = Yardworks.Core.Wiring.Timer;
