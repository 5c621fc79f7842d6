namespace Quillmere.Tools; public class GameHost { }
