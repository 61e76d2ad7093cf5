namespace Tessel.Runtime.Text;

public enum FontWeight
{
    Medium,
    Bold,
}
