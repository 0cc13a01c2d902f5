// The game's timer service, not System.Threading.Timer, wherever both namespaces are in scope.
global using Timer = Yardworks.Core.Wiring.Timer;
