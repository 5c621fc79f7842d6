namespace Quillmere.Game; public static class Layers { }
