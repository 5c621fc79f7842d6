/*
 * AutoDetect is zero, so a field left unset means it.
 */
namespace Quillmere.Game;

public enum GameLanguage
{
    AutoDetect,
    English,
    French,
    German,
    Portuguese,
    Spanish,
    Italian,
    Dutch,
    Polish,
    Czech,
    Russian,
    Japanese,
}
