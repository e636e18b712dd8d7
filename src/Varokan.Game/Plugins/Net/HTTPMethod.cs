namespace Varokan.Game.Plugins;

public enum HTTPMethod { POST = 0, GET = 1 }
