#!/bin/sh
# Prints a `play` script that photographs every car in the garage's car view: front three-quarter, side and rear.
# The pictures land in the current folder as 00-front.png, 00-side.png, 00-tail.png and so on, by car id.
#
#   tools/car-shots.sh | dotnet run -c Release --project tools/Vantak.Tools -- play - --window 1280x720
#   montage ??-*.png -tile 9x -geometry 426x+2+2 cars.png
#   montage ??-front.png -crop 840x420+220+130 +repage -tile 7x -geometry 280x140 cars.webp    # the README's sheet

printf 'set HAS_TEACHED 1\nset login_day_count 0\nuntil PageHome\n'
id=0
for card in D1 D2 D3 D4 C1 C2 C3 C4 B1 B2 B3 B4 A1 A2 A3 A4 S1 S2 S3 S4 S5; do
    name=$(printf %02d $id)
    id=$((id + 1))

    # Each car is reached from the home page, because entering the garage puts the camera back at the same angle.
    cat <<SCRIPT
wait 0.4
click btnGarage
click btnCarList
wait 0.4
click btnCarCardItem$card
wait 0.1
click 640 350
until LayerCarView
wait 0.4
shot $name-front.png
drag 500 300 586 300
wait 1.5
shot $name-side.png
drag 500 300 615 300
wait 1.5
shot $name-tail.png
click btnHome
SCRIPT
done
