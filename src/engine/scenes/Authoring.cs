namespace Quovia.Engine;

public static class Authoring;
